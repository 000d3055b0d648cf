namespace Vorlen.Data.Interfaces.Models;

/// <summary>A content record known by its id (compared exactly, case-sensitive).</summary>
public interface IIdHolder
{
    string Id { get; }
}
