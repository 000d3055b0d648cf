/*
 * Callback for wheel input, whose signed amount is in the event's ScrollDelta.
 */
namespace Vorlen.Platform.Ui;

public interface IScrollHandler { void OnScroll(PointerEventData e); }
