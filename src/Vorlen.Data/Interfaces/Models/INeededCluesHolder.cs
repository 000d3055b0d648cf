namespace Vorlen.Data.Interfaces.Models;

/// <summary>A record that applies only while every listed clue is held.</summary>
public interface INeededCluesHolder
{
    IReadOnlyList<string> NeededClueIds { get; }
}
