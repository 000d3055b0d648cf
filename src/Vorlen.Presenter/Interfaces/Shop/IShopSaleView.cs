namespace Vorlen.Presenter.Interfaces.Shop;

/// <summary>The first-purchase sale banner.</summary>
public interface IShopSaleView
{
    void SetActive(bool active);
}
