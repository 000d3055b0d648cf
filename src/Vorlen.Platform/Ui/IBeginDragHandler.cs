/*
 * Hands the implementer a pointer event when a drag begins.
 */
namespace Vorlen.Platform.Ui;

public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
