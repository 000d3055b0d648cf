using Vorlen.Data.Models;

namespace Vorlen.Data.Interfaces.Models;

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
