namespace Vorlen.Data.Interfaces.Models;

/// <summary>A group of screens that opens as a whole.</summary>
public interface ILocationEntity : INeededCluesHolder
{
    string? Name { get; }
    string? DefaultEffect { get; }
    bool FakeLocation { get; }
}
