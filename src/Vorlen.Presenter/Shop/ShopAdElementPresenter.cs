/*
 * Offers coins for watching an advert. The ad service's loaded state is kept in _available, and
 * DrawAll turns it into both the button state and the text, so the two cannot disagree. A press
 * goes through ShowAdvert to the ad service, which holds the payment as a callback. Text keys and
 * the amount placeholder are shared with the coin packs' presenter.
 */
using System.Globalization;
using System.Reactive.Disposables;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Repositories.Purchases;
using Vorlen.Logic.Interfaces.Services.Ads;
using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.Shop;

/// <summary>
/// The shop's advert entries: enabled while a rewarded advert is loaded; watching it to the end pays
/// the advert record's coins (never doubled, never counted as a purchase).
/// </summary>
public sealed class ShopAdElementPresenter : IChangeLanguageHandler, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IShopAdElementView> _views;
    private readonly IPurchaseEntity _adPurchase;
    private readonly IAdService _adService;
    private readonly IMoneyManager _moneyManager;
    private readonly ILocalizationManager _localizationManager;
    /// <summary>
    /// Last loaded state received; kept so that a language change can redraw without asking the ad
    /// service.
    /// </summary>
    private bool _available;

    public ShopAdElementPresenter(
        IReadOnlyList<IShopAdElementView> views, IPurchaseRepository purchaseRepository, IAdService adService,
        IMoneyManager moneyManager, ILocalizationManager localizationManager)
    {
        _views = views;
        _adService = adService;
        _moneyManager = moneyManager;
        _localizationManager = localizationManager;
        // The record is fetched only if the layout has an advert entry. Without one it stays null,
        // which does no harm: no listener is added and DrawAll has nothing to loop over, so
        // nothing reads it.
        _adPurchase = views.Count > 0 ? purchaseRepository.GetAd() : null!;
        foreach (var view in views)
            view.Button.OnClick.AddListener(ShowAdvert);
        // Draws the unavailable state first, so the entries have a text and a disabled button even
        // before the loaded stream emits.
        DrawAll();
        adService.IsLoaded.Subscribe(loaded =>
        {
            _available = loaded;
            DrawAll();
        }).AddTo(_subscriptions);
    }

    public void ChangeLanguageHandle() => DrawAll();

    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// The coins are added inside the callback given to Show, not after the call, so opening an
    /// advert pays nothing by itself.
    /// </summary>
    private void ShowAdvert() => _adService.Show(() => _moneyManager.Add(_adPurchase.Money));

    private void DrawAll()
    {
        foreach (var view in _views)
        {
            view.Button.Interactable = _available;
            // With a record of 50 coins, "%amount%" in the translated text becomes "50"; while no
            // advert is loaded the record is not used and the general unavailable text is shown.
            view.SetText(_available
                ? _localizationManager.Get(_adPurchase.CatalogId + ShopPurchaseElementPresenter.TextKeySuffix)
                    .Replace(ShopPurchaseElementPresenter.AmountReplaceTemplate,
                        string.Format(CultureInfo.InvariantCulture, ShopPurchaseElementPresenter.AmountFormat, _adPurchase.Money),
                        StringComparison.Ordinal)
                : _localizationManager.Get(ShopPurchaseElementPresenter.UnavailableKey));
        }
    }
}
