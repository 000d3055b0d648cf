using System.Globalization;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.Shop;

/// <summary>
/// Names a pack in the player's language by the coins it credits now (doubled before the first
/// purchase, as the shop shows it), from the text "&lt;product&gt;.name", and writes its price as the shop does.
/// </summary>
public sealed class PurchaseNameService : IPurchaseNameService
{
    public const string NameKeySuffix = ".name";

    private readonly IApplyPurchaseSystem _applyPurchaseSystem;
    private readonly IPurchaseSystem _purchaseSystem;
    private readonly IPriceConvertService _priceConvertService;
    private readonly ILocalizationManager _localizationManager;

    public PurchaseNameService(
        IApplyPurchaseSystem applyPurchaseSystem, IPurchaseSystem purchaseSystem, IPriceConvertService priceConvertService,
        ILocalizationManager localizationManager)
    {
        _applyPurchaseSystem = applyPurchaseSystem;
        _purchaseSystem = purchaseSystem;
        _priceConvertService = priceConvertService;
        _localizationManager = localizationManager;
    }

    public (string Name, string Price)? Describe(string productId)
    {
        if (_applyPurchaseSystem.CoinsFor(productId) is not { } coins || _purchaseSystem.Controller?.Product(productId) is not { } product)
            return null;
        var name = _localizationManager.Get(productId + NameKeySuffix)
            .Replace(ShopPurchaseElementPresenter.AmountReplaceTemplate, coins.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return (name, _priceConvertService.ConvertPrice(product.Metadata));
    }
}
