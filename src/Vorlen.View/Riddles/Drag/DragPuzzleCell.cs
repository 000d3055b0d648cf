using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Interfaces.Riddles.Drag;

namespace Vorlen.View.Riddles.Drag;

/// <summary>
/// The place of one piece. Its piece is laid out as its own first child (so a piece drawn on its
/// place in the layout counts as placed from the start); a piece dropped on the cell is put on it
/// when it is the cell's own piece and lies within half its own width of its parent's origin.
/// A placed piece snaps onto the cell, goes behind its siblings and no longer moves. Anything
/// else dropped on the cell is ignored.
/// </summary>
public class DragPuzzleCell : Component, IDragPuzzleCell, IDropHandler
{
#pragma warning disable CS0649
    [LayoutField("_index")] private int _index;
#pragma warning restore CS0649

    private Action? _onCompleted;

    public int Index => _index;

    public bool IsCompleted { get; private set; }

    protected override void OnCreate() => TryAttach(FirstPiece());

    public void OnDrop(PointerEventData e) => TryAttach(e.DragNode?.GetComponent<IDragPuzzleElement>());

    public void SetOnAttached(Action onAttached) => _onCompleted = onAttached;

    public void AutoAttach(bool animated) => FirstPiece()?.SetPosition(Rect.WorldPosition, animated);

    private IDragPuzzleElement? FirstPiece() =>
        Node.Children.Count > 0 ? Node.Children[0].GetComponent<IDragPuzzleElement>() : null;

    private void TryAttach(IDragPuzzleElement? piece)
    {
        if (piece == null || piece.Index != _index)
            return;
        if (piece.WidgetRect.LocalPosition.Length() > piece.WidgetRect.Width / 2)
            return;
        IsCompleted = true;
        piece.SetPosition(Rect.WorldPosition, false);
        piece.SetAsFirstSibling();
        piece.Disable();
        if (piece is IDraggableView draggable)
            draggable.IsDraggable = false;
        _onCompleted?.Invoke();
    }
}
