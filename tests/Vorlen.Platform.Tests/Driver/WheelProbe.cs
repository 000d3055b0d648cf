using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Tests.Driver;

/// <summary>Records the wheel, the right button and every press, move and release over a list, with the frame each came in.</summary>
public sealed class WheelProbe : Component, IScrollHandler, IPointerRightClickHandler, IPointerMoveHandler,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Func<long> Frame { get; set; } = () => 0;
    public List<string> Events { get; } = new();

    public void OnScroll(PointerEventData e) => Events.Add($"scroll {e.ScrollDelta}");
    public void OnPointerRightClick(PointerEventData e) => Events.Add("right-click");
    public void OnPointerMove(PointerEventData e) => Events.Add("move");
    public void OnPointerDown(PointerEventData e) => Events.Add($"down {Frame()}");
    public void OnPointerUp(PointerEventData e) => Events.Add($"up {Frame()}");
    public void OnPointerClick(PointerEventData e) => Events.Add("click");
}
