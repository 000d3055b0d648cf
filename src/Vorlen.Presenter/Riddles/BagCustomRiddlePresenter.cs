using System.Globalization;
using System.Numerics;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Interfaces.Riddles.Drag;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// Clearing things off a spot (the hidden pocket of Mabel's bag): the spot is a complete-riddle
/// button, and pressing it solves the riddle only when no thing lies within
/// <see cref="ClearDistance"/> world units of it. A solved bag shows its things disabled.
/// </summary>
public sealed class BagCustomRiddlePresenter : CustomRiddlePresenterBase
{
    /// <summary>
    /// Canvas units in one world unit. The riddle canvas (1920 × 1080) is 19.2 × 10.8 world units:
    /// one unit is 100 canvas units, about a fingertip. So 2.5 units is 250 canvas units, and the
    /// bag's pocket is 300 wide with things 200–320 wide lying on it: a thing whose centre is that far
    /// from the pocket's centre is clearly off it.
    /// </summary>
    public const float CanvasUnitsPerWorldUnit = 100f;

    /// <summary>A thing nearer than this to the pocket (world units) still covers it.</summary>
    public const float ClearDistance = 2.5f;

    private readonly ICompletedRiddleService _completedRiddles;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ILog _log;
    private List<IDragPuzzleElement> _pieces = [];

    public BagCustomRiddlePresenter(ICompletedRiddleService completedRiddles, ICompleteRiddleSystem completeRiddleSystem, ILog log)
    {
        _completedRiddles = completedRiddles;
        _completeRiddleSystem = completeRiddleSystem;
        _log = log;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _pieces = layout.GetComponentsInChildren<IDragPuzzleElement>(includeHidden: false);
        if (_completedRiddles.IsCompleted(riddle))
        {
            foreach (var piece in _pieces)
                piece.Disable();
            return;
        }

        foreach (var button in layout.GetComponentsInChildren<ICompleteRiddleButton>(includeHidden: false))
        {
            button.Clear();
            var pressed = button;
            button.SetOnClick(() => Check(riddle, pressed));
        }
    }

    protected override void OnDispose() => _pieces = [];

    /// <summary>The distance in world units between two canvas points, depth ignored.</summary>
    public static float WorldDistance(Vector2 a, Vector2 b) => Vector2.Distance(a, b) / CanvasUnitsPerWorldUnit;

    private void Check(IRiddleEntity riddle, ICompleteRiddleButton button)
    {
        foreach (var piece in _pieces)
        {
            var distance = WorldDistance(button.WidgetRect.WorldPosition, piece.WidgetRect.WorldPosition);
            _log.Debug(string.Format(CultureInfo.InvariantCulture, "Distance: {0}", distance));
            if (distance < ClearDistance)
                return;
        }

        _completeRiddleSystem.Complete(riddle);
    }
}
