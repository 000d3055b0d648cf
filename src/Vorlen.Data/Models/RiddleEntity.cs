/*
 * Content record of one riddle, holding its tap area, widget layout, password, clue ids and
 * display flags. It neither checks the password nor grants clues itself; it only carries the
 * values to code that reads IRiddleEntity.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class RiddleEntity : IRiddleEntity
{
    public string Id { get; set; } = null!;
    /// <summary>
    /// Each riddle gets its own all-false grid, so no cell is marked until content or code sets
    /// one.
    /// </summary>
    public bool[,] Area { get; set; } = Constants.EmptyArea();
    public List<string>? RewardClueIds { get; set; }

    /// <summary>Name of the riddle's widget layout (folder and file).</summary>
    public string? Prefab { get; set; }
    public bool ShowWhenComplete { get; set; }
    public string? Password { get; set; }
    public string? OnOpenReactionId { get; set; }
    public string? MoveScreenOnComplete { get; set; }
    /// <summary>
    /// Null when not given, as is RewardClueIds, while NeededClueIds starts empty.
    /// </summary>
    public string[]? ExcludedClues { get; set; }
    public bool CloseOnComplete { get; set; }
    public string? NeedSelectedClueId { get; set; }
    public string? NeedUnselectedClueId { get; set; }
    public string? ClueOnOpen { get; set; }
    public bool HideMenuButton { get; set; }
    public bool IgnoreCompletedRiddleBlock { get; set; }
    public List<string> NeededClueIds { get; set; } = new();

    IReadOnlyList<string>? IRiddleEntity.RewardClueIds => RewardClueIds;
    IReadOnlyList<string>? IRiddleEntity.ExcludedClues => ExcludedClues;
    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public override string ToString() => "Riddle " + Id;
}
