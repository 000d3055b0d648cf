namespace Vorlen.Data.Interfaces.Models;

/// <summary>An alternative picture of a screen, shown while its clue conditions hold.</summary>
public interface IScreenAdditionalState : INeededCluesHolder
{
    string? Path { get; }
    IReadOnlyList<string> ExcludeClues { get; }
}
