namespace Vorlen.Platform.Ui;

/// <summary>A widget that takes the secondary (right) button's click: its own event, never a left click.</summary>
public interface IPointerRightClickHandler
{
    void OnPointerRightClick(PointerEventData e);
}
