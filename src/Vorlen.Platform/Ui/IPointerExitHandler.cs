/*
 * Callback for pointer departure; HoverTooltip uses it to hide its panel.
 */
namespace Vorlen.Platform.Ui;

public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
