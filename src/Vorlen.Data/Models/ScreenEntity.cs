using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class ScreenEntity : IScreenEntity
{
    /// <summary>Screen id; also the file name of its picture.</summary>
    public string Id { get; set; } = "";
    public string Background { get; set; } = "";
    public List<IScreenTransitionEntity> Transitions { get; set; } = new();
    public List<IAreaClueHolderEntity> AreaClueHolders { get; set; } = new();
    public List<IRiddleEntity> Riddles { get; set; } = new();
    public List<IReactionEntity> Reactions { get; set; } = new();
    public List<IScreenAdditionalState> AdditionalStates { get; set; } = new();
    public List<string> RemoveOnExit { get; set; } = new();

    /// <summary>The location the screen belongs to; also its picture folder.</summary>
    public string Location { get; set; } = "";
    public bool StartLocation { get; set; }
    public string[]? CustomEffects { get; set; }
    public bool DisableLocationEffect { get; set; }
    public string? ClueOnOpen { get; set; }
    public SoundType AmbienceSound { get; set; }

    IReadOnlyList<IScreenTransitionEntity> IScreenEntity.Transitions => Transitions;
    IReadOnlyList<IAreaClueHolderEntity> IScreenEntity.AreaClueHolders => AreaClueHolders;
    IReadOnlyList<IRiddleEntity> IScreenEntity.Riddles => Riddles;
    IReadOnlyList<IReactionEntity> IScreenEntity.Reactions => Reactions;
    IReadOnlyList<IScreenAdditionalState> IScreenEntity.AdditionalStates => AdditionalStates;
    IReadOnlyList<string> IScreenEntity.RemoveOnExit => RemoveOnExit;
    IReadOnlyList<string>? IScreenEntity.CustomEffects => CustomEffects;

    public override string ToString() => "Screen " + Id;
}

public class ScreenTransitionEntity : IScreenTransitionEntity
{
    /// <summary>Target screen id.</summary>
    public string? ScreenId { get; set; }
    public bool TopSide { get; set; }
    public bool RightSide { get; set; }
    public bool BottomSide { get; set; }
    public bool LeftSide { get; set; }
    public bool[,] Area { get; set; } = Constants.EmptyArea();
    public List<string> NeededClueIds { get; set; } = new();
    public List<string> ExcludeClueIds { get; set; } = new();
    public List<string> CluesOnTransition { get; set; } = new();
    public string? NeedSelectedItem { get; set; }
    public SoundType[]? RandomOnMoveSound { get; set; }

    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;
    IReadOnlyList<string> IScreenTransitionEntity.ExcludeClueIds => ExcludeClueIds;
    IReadOnlyList<string> IScreenTransitionEntity.CluesOnTransition => CluesOnTransition;
    IReadOnlyList<SoundType>? IScreenTransitionEntity.RandomOnMoveSound => RandomOnMoveSound;

    public override string ToString() => "Transition to " + ScreenId;
}

public class AreaClueHolderEntity : IAreaClueHolderEntity
{
    public AreaClueHolderEntity(IClueEntity clue)
    {
        Clue = clue;
    }

    public bool[,] Area { get; set; } = Constants.EmptyArea();
    public List<string> NeededClueIds { get; set; } = new();

    /// <summary>The clue held here (normally the same record as in the root's clue list).</summary>
    public IClueEntity Clue { get; set; }

    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public override string ToString() => "Clue holder of " + Clue?.Id;
}

public class ScreenAdditionalState : IScreenAdditionalState
{
    public List<string> NeededClueIds { get; set; } = new();

    /// <summary>Picture file name inside the location's folder.</summary>
    public string? Path { get; set; }
    public List<string> ExcludeClues { get; set; } = new();

    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;
    IReadOnlyList<string> IScreenAdditionalState.ExcludeClues => ExcludeClues;
}
