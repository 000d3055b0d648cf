/*
 * Ties a screen to its transitions, clue areas, riddles and reactions as nested objects, whereas a
 * transition names its target screen by id, which must be looked up. CustomEffects is the only
 * list here that may be null.
 */
using Vorlen.Data.Models;

namespace Vorlen.Data.Interfaces.Models;

/// <summary>One still picture of the world with everything a tap on it can do.</summary>
public interface IScreenEntity : IIdHolder
{
    string Background { get; }
    IReadOnlyList<IScreenTransitionEntity> Transitions { get; }
    IReadOnlyList<IAreaClueHolderEntity> AreaClueHolders { get; }
    IReadOnlyList<IRiddleEntity> Riddles { get; }
    IReadOnlyList<IReactionEntity> Reactions { get; }
    IReadOnlyList<IScreenAdditionalState> AdditionalStates { get; }
    IReadOnlyList<string> RemoveOnExit { get; }
    string Location { get; }
    bool StartLocation { get; }
    IReadOnlyList<string>? CustomEffects { get; }
    bool DisableLocationEffect { get; }
    string? ClueOnOpen { get; }
    SoundType AmbienceSound { get; }
}
