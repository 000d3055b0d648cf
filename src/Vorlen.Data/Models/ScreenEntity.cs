/*
 * Content record of one screen, and the parent of its transitions, clue holders, riddles,
 * reactions and additional states. The reader fills the concrete lists, while the game sees them
 * as read-only through IScreenEntity.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class ScreenEntity : IScreenEntity
{
    /// <summary>Screen id; also the file name of its picture.</summary>
    public string Id { get; set; } = "";
    public string Background { get; set; } = "";
    /// <summary>
    /// The elements of these lists are interfaces, so JSON must name each object's record type in
    /// "$type"; under RecordContractResolver an object without it fails with
    /// MissingTypeDiscriminatorException.
    /// </summary>
    public List<IScreenTransitionEntity> Transitions { get; set; } = new();
    public List<IAreaClueHolderEntity> AreaClueHolders { get; set; } = new();
    public List<IRiddleEntity> Riddles { get; set; } = new();
    public List<IReactionEntity> Reactions { get; set; } = new();
    public List<IScreenAdditionalState> AdditionalStates { get; set; } = new();
    public List<string> RemoveOnExit { get; set; } = new();

    /// <summary>The location the screen belongs to; also its picture folder.</summary>
    public string Location { get; set; } = "";
    public bool StartLocation { get; set; }
    /// <summary>
    /// Null when not given, unlike the lists above.
    /// </summary>
    public string[]? CustomEffects { get; set; }
    public bool DisableLocationEffect { get; set; }
    public string? ClueOnOpen { get; set; }
    /// <summary>
    /// Stored in the content as the enum's number; None when absent.
    /// </summary>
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
