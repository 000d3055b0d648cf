/*
 * Shows and hides the popup through its node, and turns Escape into a press of the close button
 * instead of hiding the popup itself.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.View.Shop;

/// <summary>The coin shop popup; Escape closes it through its close button.</summary>
public class ShopView : Component, IShopView, IKeyDownHandler
{
    [LayoutField("_closeButton")] private Button? _closeButton;

    public bool IsActive => Node.ActiveInHierarchy;

    public int KeyPriority => EscapeOrder.Popup;

    public void SetActive(bool active) => Node.SetActive(active);

    public bool OnKeyDown(UiKey key)
    {
        // With the button missing, not interactable or not active, Escape is reported as unhandled
        // and nothing is pressed.
        if (key != UiKey.Escape || _closeButton is not { Interactable: true, IsActiveAndEnabled: true })
            return false;
        _closeButton.Press();
        return true;
    }
}
