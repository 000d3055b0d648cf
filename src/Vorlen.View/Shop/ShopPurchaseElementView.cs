/*
 * Exposes the pack's layout values and button to its caller and writes the pack's text to an
 * optional label.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.View.Shop;

/// <summary>A coin pack: the product named in the layout, its buy button and its rich text.</summary>
public class ShopPurchaseElementView : Component, IShopPurchaseElementView
{
    [LayoutField("_productId")] private string _productId = "";
    [LayoutField("_oldAmountColor")] private string _oldAmountColor = "9AA4B0";
    [LayoutField("_buyButton")] private Button? _buyButton;
    [LayoutField("_text")] private Text? _text;

    public string ProductId => _productId;

    public string OldAmountColor => _oldAmountColor;

    /// <summary>
    /// A button set in the layout wins; otherwise the first read looks for one with GetComponent,
    /// keeps it, and throws if there is none.
    /// </summary>
    public Button BuyButton => _buyButton ??= GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_buyButton));

    public string Shown => _text?.Value ?? "";

    public void SetText(string text)
    {
        if (_text != null)
            _text.Value = text;
    }
}
