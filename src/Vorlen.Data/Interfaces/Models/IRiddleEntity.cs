/*
 * Combines an id, a tap area and needed clues with the riddle's own opening and completion data.
 * Reward and excluded clue lists may be null, so check them before iterating; the inherited
 * NeededClueIds may not.
 */
namespace Vorlen.Data.Interfaces.Models;

/// <summary>A mini-puzzle opened by a tap on its screen.</summary>
public interface IRiddleEntity : IIdHolder, IClickAreaHolder, INeededCluesHolder
{
    IReadOnlyList<string>? RewardClueIds { get; }
    string? Prefab { get; }
    bool ShowWhenComplete { get; }
    string? Password { get; }
    string? OnOpenReactionId { get; }
    string? MoveScreenOnComplete { get; }
    IReadOnlyList<string>? ExcludedClues { get; }
    bool CloseOnComplete { get; }
    string? NeedSelectedClueId { get; }
    string? NeedUnselectedClueId { get; }
    string? ClueOnOpen { get; }
    bool HideMenuButton { get; }
    bool IgnoreCompletedRiddleBlock { get; }
}
