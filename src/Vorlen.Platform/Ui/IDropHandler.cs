/*
 * Callback for a component that accepts a drop; DragNode identifies what was dragged.
 */
namespace Vorlen.Platform.Ui;

public interface IDropHandler { void OnDrop(PointerEventData e); }
