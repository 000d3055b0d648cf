namespace Vorlen.Presenter.Interfaces.Shop;

/// <summary>A pack as the shop names it, for the store's own purchase sheet: "200 coins" and "$0.99".</summary>
public interface IPurchaseNameService
{
    /// <summary>The pack's name (the coins it credits now) and its price; null when the content or the store does not have it.</summary>
    (string Name, string Price)? Describe(string productId);
}
