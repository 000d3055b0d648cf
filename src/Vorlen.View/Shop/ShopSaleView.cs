/*
 * Shows or hides the banner by switching its whole node on or off.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.View.Shop;

/// <summary>The first-purchase sale banner.</summary>
public class ShopSaleView : Component, IShopSaleView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
