/*
 * Hands the implementer a pointer event when the pointer goes up.
 */
namespace Vorlen.Platform.Ui;

public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
