using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.View.Riddles;

/// <summary>
/// Follows the pointer while dragged, kept per axis inside its parent's rectangle as it was when
/// the widget was created.
/// </summary>
public class DraggableView : Component, IDraggableView, IBeginDragHandler, IDragHandler
{
    private Platform.Services.Rect _bounds;

    public bool IsDraggable { get; set; } = true;

    protected override void OnCreate()
    {
        IsDraggable = true;
        _bounds = Node.Parent?.Rect.LocalRect ?? Rect.LocalRect;
    }

    public void OnBeginDrag(PointerEventData e) => Follow(e);

    public void OnDrag(PointerEventData e) => Follow(e);

    private void Follow(PointerEventData e)
    {
        if (!IsDraggable || Node.Parent == null)
            return;
        var local = e.LocalIn(Node.Parent);
        Rect.LocalPosition = new Vector2(
            Math.Clamp(local.X, _bounds.X, _bounds.XMax),
            Math.Clamp(local.Y, _bounds.Y, _bounds.YMax));
    }
}
