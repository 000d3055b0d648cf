/*
 * Appends an entry to Events for each handler call, in the order of arrival, so a test can check
 * the sequence as well as the events themselves. Click and drag positions go to lists of their
 * own.
 */
using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Driver;

/// <summary>Records the pointer events a widget receives, with their local positions.</summary>
public sealed class PointerProbe : Component, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> Events { get; } = new();
    public List<Vector2> Clicks { get; } = new();
    public List<Vector2> DragPositions { get; } = new();

    public void OnPointerClick(PointerEventData e)
    {
        Events.Add("click");
        Clicks.Add(e.LocalPosition);
    }

    public void OnBeginDrag(PointerEventData e) => Events.Add("begin-drag");
    public void OnDrag(PointerEventData e)
    {
        Events.Add("drag");
        // This is Position, while Clicks keeps LocalPosition.
        DragPositions.Add(e.Position);
    }
    public void OnEndDrag(PointerEventData e) => Events.Add("end-drag");
    public void OnDrop(PointerEventData e) => Events.Add("drop " + e.DragNode?.Name);
}
