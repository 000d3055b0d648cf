/*
 * Takes the pointer callbacks of one node and funnels them through Note, which appends a short
 * word to Events and keeps the local position. Tests compare Events as an ordered list, so
 * repeated drags show up as repeated entries.
 */
using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Ui;

/// <summary>Counts every pointer event it gets, with the local position of the last one.</summary>
internal sealed class PointerProbe : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler
{
    public List<string> Events { get; } = new();
    public Vector2 LastLocal { get; private set; }

    private void Note(string what, PointerEventData e)
    {
        // The position is overwritten on each event, so a test that needs an earlier one must read
        // it before sending the next.
        Events.Add(what);
        LastLocal = e.LocalPosition;
    }

    public void OnPointerDown(PointerEventData e) => Note("down", e);
    public void OnPointerUp(PointerEventData e) => Note("up", e);
    public void OnPointerClick(PointerEventData e) => Note("click", e);
    public void OnBeginDrag(PointerEventData e) => Note("begin", e);
    public void OnDrag(PointerEventData e) => Note("drag", e);
    public void OnEndDrag(PointerEventData e) => Note("end", e);
    public void OnDrop(PointerEventData e) => Note("drop", e);
}
