/*
 * Content record of one alternative screen picture, with needed and excluded clue ids. Both lists
 * start empty and are exposed through the interface as the same instances.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class ScreenAdditionalState : IScreenAdditionalState
{
    public List<string> NeededClueIds { get; set; } = new();

    /// <summary>Picture file name inside the location's folder.</summary>
    public string? Path { get; set; }
    public List<string> ExcludeClues { get; set; } = new();

    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;
    IReadOnlyList<string> IScreenAdditionalState.ExcludeClues => ExcludeClues;
}
