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

/// <summary>A way from a screen to another one, by tap area or side button.</summary>
public interface IScreenTransitionEntity : INeededCluesHolder, IClickAreaHolder
{
    string? ScreenId { get; }
    bool TopSide { get; }
    bool RightSide { get; }
    bool BottomSide { get; }
    bool LeftSide { get; }
    IReadOnlyList<string> ExcludeClueIds { get; }
    IReadOnlyList<string> CluesOnTransition { get; }
    string? NeedSelectedItem { get; }
    IReadOnlyList<SoundType>? RandomOnMoveSound { get; }
}

/// <summary>A tap area of a screen that holds one clue.</summary>
public interface IAreaClueHolderEntity : IClickAreaHolder, INeededCluesHolder
{
    IClueEntity Clue { get; }
}

/// <summary>An alternative picture of a screen, shown while its clue conditions hold.</summary>
public interface IScreenAdditionalState : INeededCluesHolder
{
    string? Path { get; }
    IReadOnlyList<string> ExcludeClues { get; }
}
