/*
 * Callback for a component that reacts as soon as the pointer is pressed.
 */
namespace Vorlen.Platform.Ui;

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
