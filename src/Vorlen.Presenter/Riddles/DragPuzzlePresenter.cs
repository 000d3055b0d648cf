using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles.Drag;

namespace Vorlen.Presenter.Riddles;

/// <summary>
/// Pieces onto their cells: the riddle is solved once every shown cell holds its own piece. The
/// check runs when a piece is put on its cell; a solved riddle is shown without wiring.
/// </summary>
public sealed class DragPuzzlePresenter : CustomRiddlePresenterBase
{
    private readonly ICompletedRiddleService _completedRiddles;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private List<IDragPuzzleCell> _cells = [];

    public DragPuzzlePresenter(ICompletedRiddleService completedRiddles, ICompleteRiddleSystem completeRiddleSystem)
    {
        _completedRiddles = completedRiddles;
        _completeRiddleSystem = completeRiddleSystem;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _cells = [];
        if (_completedRiddles.IsCompleted(riddle))
            return;
        _cells = layout.GetComponentsInChildren<IDragPuzzleCell>(includeHidden: false);
        foreach (var cell in _cells)
            cell.SetOnAttached(() => Check(riddle));
    }

    protected override void OnDispose() => _cells = [];

    private void Check(IRiddleEntity riddle)
    {
        if (_completedRiddles.IsCompleted(riddle))
            return;
        if (_cells.All(c => c.IsCompleted))
            _completeRiddleSystem.Complete(riddle);
    }
}
