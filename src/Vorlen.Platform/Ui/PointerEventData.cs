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
