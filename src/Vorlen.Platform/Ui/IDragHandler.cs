/*
 * Callback for a component that follows a drag, reading movement from the event's Delta.
 */
namespace Vorlen.Platform.Ui;

public interface IDragHandler { void OnDrag(PointerEventData e); }
