/*
 * Content record of one way from a screen to another, with its side flags, tap area, clue ids and
 * sounds.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class ScreenTransitionEntity : IScreenTransitionEntity
{
    /// <summary>Target screen id.</summary>
    public string? ScreenId { get; set; }
    /// <summary>
    /// The four side flags are independent, so a record can hold several at once or none.
    /// </summary>
    public bool TopSide { get; set; }
    public bool RightSide { get; set; }
    public bool BottomSide { get; set; }
    public bool LeftSide { get; set; }
    /// <summary>
    /// Created anew for each transition, so grids are not shared between records.
    /// </summary>
    public bool[,] Area { get; set; } = Constants.EmptyArea();
    public List<string> NeededClueIds { get; set; } = new();
    public List<string> ExcludeClueIds { get; set; } = new();
    public List<string> CluesOnTransition { get; set; } = new();
    public string? NeedSelectedItem { get; set; }
    /// <summary>
    /// Null when not given, and the interface property passes that null on.
    /// </summary>
    public SoundType[]? RandomOnMoveSound { get; set; }

    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;
    IReadOnlyList<string> IScreenTransitionEntity.ExcludeClueIds => ExcludeClueIds;
    IReadOnlyList<string> IScreenTransitionEntity.CluesOnTransition => CluesOnTransition;
    IReadOnlyList<SoundType>? IScreenTransitionEntity.RandomOnMoveSound => RandomOnMoveSound;

    public override string ToString() => "Transition to " + ScreenId;
}
