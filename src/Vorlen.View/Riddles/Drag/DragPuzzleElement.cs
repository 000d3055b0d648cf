using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Interfaces.Riddles.Drag;

namespace Vorlen.View.Riddles.Drag;

/// <summary>
/// A piece the player drags. It follows the pointer at 0.8 of its movement, so a piece always
/// lags a little behind the finger, and while dragged brings <c>_root</c> (or, without one, its
/// parent) in front of its siblings. Disabling it, or setting <see cref="IsDraggable"/> to any
/// value, stops it following drags for good.
/// </summary>
public class DragPuzzleElement : Component, IDragPuzzleElement, IDraggableView, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>How much of the pointer's movement the piece follows.</summary>
    public const float Follow = 0.8f;

    /// <summary>Seconds of an animated move.</summary>
    public const float MoveSeconds = 0.5f;

#pragma warning disable CS0649
    [LayoutField("_index")] private int _index;
    [LayoutField("_root")] private Node? _root;
#pragma warning restore CS0649

    private Action? _onDragEnd;
    private bool _dragStarted;
    private bool _disabled;
    private Vector2 _lastMousePosition;

    public int Index => _index;

    public RectTransform WidgetRect => Rect;

    public bool IsDragged => _dragStarted;

    public bool IsDisabled => _disabled;

    /// <summary>Reads whether the piece still follows drags; any write disables it.</summary>
    public bool IsDraggable
    {
        get => !_disabled;
        set => _disabled = true;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        _dragStarted = true;
        _lastMousePosition = e.Position;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragStarted || _disabled)
            return;
        var parent = Node.Parent;
        var step = e.Position - _lastMousePosition;
        if (parent != null)
        {
            var from = parent.Rect.WorldToLocal(_lastMousePosition);
            var to = parent.Rect.WorldToLocal(e.Position);
            step = to - from;
        }

        Rect.LocalPosition += Follow * step;
        _lastMousePosition = e.Position;
        (_root ?? parent)?.SetAsLastSibling();
    }

    public void OnEndDrag(PointerEventData e)
    {
        _dragStarted = false;
        _onDragEnd?.Invoke();
    }

    public void SetPosition(Vector2 position, bool animated)
    {
        if (animated && Scene != null)
            Scene.Tweens.Move(Node, position, MoveSeconds);
        else
            Rect.WorldPosition = position;
    }

    public void SetAsFirstSibling() => Node.SetAsFirstSibling();

    public void Disable() => _disabled = true;

    public void SetOnDragEnd(Action onDragEnd) => _onDragEnd = onDragEnd;
}
