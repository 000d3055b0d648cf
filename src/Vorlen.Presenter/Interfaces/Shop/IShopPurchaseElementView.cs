using Vorlen.Platform.Ui;

namespace Vorlen.Presenter.Interfaces.Shop;

/// <summary>A coin pack of the shop: its product, the colour of the struck-through amount, its buy button and its text.</summary>
public interface IShopPurchaseElementView
{
    string ProductId { get; }

    /// <summary>Hex digits ("9AA4B0"), for the struck-through amount before the first purchase.</summary>
    string OldAmountColor { get; }

    Button BuyButton { get; }

    void SetText(string text);
}
