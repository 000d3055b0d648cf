using Vorlen.Data.Models;

namespace Vorlen.Data.Interfaces.Models;

/// <summary>A short text popup shown on a tap, a find, a screen or riddle opening.</summary>
public interface IReactionEntity : IClickAreaHolder, IIdHolder
{
    string? TextKey { get; }
    bool SingleShow { get; }
    IReadOnlyList<string> ExcludeClues { get; }
    IReadOnlyList<string> ExcludeAllClues { get; }
    IReadOnlyList<string> NeededClues { get; }
    string? NeedSelectedItem { get; }
    string? NeedUnselectedItem { get; }
    bool ShowOnScreenOpen { get; }
    bool UseCustomPrefab { get; }
    string? CustomPrefab { get; }
    string? OnShowClueId { get; }
    SoundType SoundOnOpen { get; }
    string? NextReaction { get; }
    ReactionPoliceType Police { get; }
}
