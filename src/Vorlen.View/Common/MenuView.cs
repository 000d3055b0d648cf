using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.View.Common;

/// <summary>A node of a menu; the scene sets which menu it belongs to.</summary>
public class MenuView : NodeHolder, IMenuView, IPointerRightClickHandler
{
    [LayoutField("_menuId")] public int MenuId { get; set; }

    public UiEvent RightClicked { get; } = new();

    public void OnPointerRightClick(PointerEventData e) => RightClicked.Invoke();
}
