using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>One pointer event. Positions are canvas coordinates (y up) unless named local.</summary>
public sealed class PointerEventData
{
    /// <summary>Current pointer position in canvas coordinates.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous pointer event.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The position in the receiving node's local coordinates (relative to its pivot).</summary>
    public Vector2 LocalPosition { get; internal set; }

    /// <summary>The node whose handler is being called.</summary>
    public Node? Target { get; internal set; }

    /// <summary>The top-most raycast-hit node under the pointer (before bubbling).</summary>
    public Node? Hit { get; internal set; }

    /// <summary>The node that is being dragged (drag and drop events).</summary>
    public Node? DragNode { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Mouse wheel amount (positive = away from the user).</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The pointer position in <paramref name="node"/>'s local coordinates.</summary>
    public Vector2 LocalIn(Node node) => node.Rect.WorldToLocal(Position);
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
public interface IDropHandler { void OnDrop(PointerEventData e); }
public interface IScrollHandler { void OnScroll(PointerEventData e); }

/// <summary>A component that can be hit by the pointer (images, texts with the raycast flag).</summary>
public interface IRaycastTarget
{
    bool RaycastTarget { get; }

    /// <summary>Extra test inside the rectangle (local coordinates); true by default.</summary>
    bool HitTest(Vector2 local) => true;
}

/// <summary>A component that clips its subtree's drawing and hit testing to its node's rectangle.</summary>
public interface IClipper
{
}

/// <summary>Keys the toolkit itself handles (text editing and Escape).</summary>
public enum UiKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Tab,
}

/// <summary>A component that takes keyboard focus (the text input).</summary>
public interface IFocusable
{
    bool CanFocus { get; }
    void OnFocus();
    void OnBlur();

    /// <summary>Returns true when the key was consumed.</summary>
    bool OnKey(UiKey key);

    void OnTextInput(char c);
}

/// <summary>The primary pointer's state for the current frame.</summary>
public sealed class PointerState
{
    public Vector2 Position { get; internal set; }
    public bool Held { get; internal set; }

    /// <summary>The pointer went down since the last scene update.</summary>
    public bool PressedThisFrame { get; internal set; }

    /// <summary>The pointer went up since the last scene update.</summary>
    public bool ReleasedThisFrame { get; internal set; }
}
