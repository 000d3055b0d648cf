/*
 * Callback for a component that must finish or undo work when dragging ends.
 */
namespace Vorlen.Platform.Ui;

public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
