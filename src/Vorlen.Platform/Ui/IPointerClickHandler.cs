/*
 * Callback for a component that reacts to a click, separately from down and up.
 */
namespace Vorlen.Platform.Ui;

public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
