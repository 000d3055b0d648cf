/*
 * Draws the coin packs and starts their purchase. The constructor pairs each view with its
 * purchase record and draws it as unavailable; when the store reports ready, the buy buttons get
 * their listeners and everything is redrawn with prices. From then on Draw rebuilds a pack's text
 * from the store product, the player's purchase count and the current language, so any event that
 * changes one of these only has to call DrawAll.
 */
using System.Globalization;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Purchases;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.Shop;

/// <summary>
/// The coin packs: unavailable with a disabled button until the store is ready, then the pack's
/// text with its amount (struck through and doubled before the first purchase) and its price.
/// Drawn again a frame after each purchase, once every listener of it has run, and on a language change.
/// </summary>
public sealed class ShopPurchaseElementPresenter : IChangeLanguageHandler, IDisposable
{
    public const string AmountReplaceTemplate = "%amount%";
    public const string PriceReplaceTemplate = "%price%";
    public const string UnavailableKey = "shop.unavailable";
    public const string TextKeySuffix = ".text";
    /// <summary>
    /// Slots: 0 is the colour of the old amount, without the "#" that the format supplies, 1 the
    /// plain amount, 2 the doubled one.
    /// </summary>
    public const string FirstPurchaseFormat = "<s><color=#{0}>({1})</color></s><b>{2}</b>";
    public const string AmountFormat = "{0}";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly List<(IShopPurchaseElementView View, IPurchaseEntity Purchase)> _elements = [];
    private readonly IPurchaseSystem _purchaseSystem;
    private readonly IPlayerData _playerData;
    private readonly IPriceConvertService _priceConvertService;
    private readonly ILocalizationManager _localizationManager;
    private bool _storeAvailable;

    public ShopPurchaseElementPresenter(
        IReadOnlyList<IShopPurchaseElementView> views, IPurchaseRepository purchaseRepository, IPurchaseSystem purchaseSystem,
        IPurchaseStream purchaseStream, IPlayerData playerData, IPriceConvertService priceConvertService,
        ILocalizationManager localizationManager, IFrameLoop loop)
    {
        _purchaseSystem = purchaseSystem;
        _playerData = playerData;
        _priceConvertService = priceConvertService;
        _localizationManager = localizationManager;
        foreach (var view in views)
        {
            // A product in the layout without a purchase record stops construction here, so every
            // pair in _elements has a record and Draw needs no check for it.
            var purchase = purchaseRepository.Get(view.ProductId)
                ?? throw new ArgumentNullException("purchaseEntity", $"The shop sells '{view.ProductId}', which the content has no purchase for");
            _elements.Add((view, purchase));
            Draw(view, purchase);
        }
        // Take(1) lets the listeners be added only once; if the store reported ready a second
        // time, another listener per button would start two purchases with one press.
        purchaseSystem.IsInitialized.Where(ready => ready).Take(1).Subscribe(_ =>
        {
            // Must be set before DrawAll below, since Draw reads it and would otherwise show the
            // packs as unavailable again.
            _storeAvailable = true;
            foreach (var (view, _) in _elements)
            {
                var id = view.ProductId;
                view.BuyButton.OnClick.AddListener(() => _purchaseSystem.InitiatePurchase(id));
            }
            DrawAll();
        }).AddTo(_subscriptions);
        // The redraw waits a frame because Draw reads PurchaseAmount: drawn at once, a pack could
        // still show the doubled offer if the listener that raises the count had not run yet.
        purchaseStream.Stream.Subscribe(_ => loop.NextFrame(DrawAll)).AddTo(_subscriptions);
    }

    public void ChangeLanguageHandle() => DrawAll();

    public void Dispose() => _subscriptions.Dispose();

    private void DrawAll()
    {
        foreach (var (view, purchase) in _elements)
            Draw(view, purchase);
    }

    private void Draw(IShopPurchaseElementView view, IPurchaseEntity purchase)
    {
        view.BuyButton.Interactable = _storeAvailable;
        // Null while the store is not ready, when there is no controller, or when the store does
        // not return this product; all three end in the unavailable text.
        var product = _storeAvailable ? _purchaseSystem.Controller?.Product(view.ProductId) : null;
        if (product is null)
        {
            view.SetText(_localizationManager.Get(UnavailableKey));
            return;
        }
        var price = _priceConvertService.ConvertPrice(product.Metadata);
        // For 100 coins and colour "888888" the first purchase gives
        // "<s><color=#888888>(100)</color></s><b>200</b>"; after any purchase it is just "100".
        var amount = _playerData.PurchaseAmount == 0
            ? string.Format(CultureInfo.InvariantCulture, FirstPurchaseFormat, view.OldAmountColor, purchase.Money, 2 * purchase.Money)
            : string.Format(CultureInfo.InvariantCulture, AmountFormat, purchase.Money);
        view.SetText(_localizationManager.Get(purchase.CatalogId + TextKeySuffix)
            .Replace(AmountReplaceTemplate, amount, StringComparison.Ordinal)
            .Replace(PriceReplaceTemplate, price, StringComparison.Ordinal));
    }
}
