/*
 * Callback for pointer arrival; HoverTooltip uses it to start its rest timer.
 */
namespace Vorlen.Platform.Ui;

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
