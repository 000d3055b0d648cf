/*
 * Builds the offer text in one call: find the player's group, turn it into a dictionary key, look
 * the text up, then fill in the price and the coin amount. The group lives in the player data's
 * AbGroup under AbGroupName, so the first call draws and reports it and later calls reuse it.
 * Price, coins and wording are looked up again on each call, so a repeated call picks up a changed
 * language or price.
 */
using System.Globalization;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Repositories.Purchases;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.IncomingCall;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.IncomingCall;

/// <summary>
/// The coin offer's text: one of four, by the player's test group, drawn once per run (the group
/// is not saved) and reported as a user property; with the store's price and the offer's coins.
/// </summary>
public sealed class InAppIncomingCallTextService : IIncomingCallTextService
{
    public const string PurchaseId = "vessa.money_offer_incomingcall";
    public const string AbGroupName = "IncomingCallTestGroup";
    public const string PriceReplaceTemplate = "%price%";
    public const string CoinsReplaceTemplate = "%coins%";

    /// <summary>
    /// Keys must run from 1 without gaps, because the draw uses the count as its range; key 1 must
    /// stay, as it is the fallback.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, string> GroupKeys = new Dictionary<int, string>
    {
        [1] = "incomingcall.popup.inapp.text_1",
        [2] = "incomingcall.popup.inapp.text_2",
        [3] = "incomingcall.popup.inapp.text_3",
        [4] = "incomingcall.popup.inapp.text_4",
    };

    private readonly IPlayerData _playerData;
    private readonly IRandomSource _random;
    private readonly IIncomingCallAnalyticsSystem _analytics;
    private readonly ILocalizationManager _localizationManager;
    private readonly IPurchaseSystem _purchaseSystem;
    private readonly IPriceConvertService _priceConvertService;
    private readonly IPurchaseRepository _purchaseRepository;

    public InAppIncomingCallTextService(
        IPlayerData playerData, IRandomSource random, IIncomingCallAnalyticsSystem analytics, ILocalizationManager localizationManager,
        IPurchaseSystem purchaseSystem, IPriceConvertService priceConvertService, IPurchaseRepository purchaseRepository)
    {
        _playerData = playerData;
        _random = random;
        _analytics = analytics;
        _localizationManager = localizationManager;
        _purchaseSystem = purchaseSystem;
        _priceConvertService = priceConvertService;
        _purchaseRepository = purchaseRepository;
    }

    public string GetIncomingCallOfferText()
    {
        if (!_playerData.AbGroup.TryGetValue(AbGroupName, out var group))
        {
            // With four texts this asks for 1 to 5, the upper bound being one past the last group;
            // a drawn number without a text becomes group 1.
            group = _random.Range(1, GroupKeys.Count + 1);
            if (!GroupKeys.ContainsKey(group))
                group = 1;
            // Stored before reporting, so the next call finds the group and neither draws nor
            // reports again.
            _playerData.AbGroup[AbGroupName] = group;
            _analytics.SetTestGroup(group);
        }
        // A group already stored may have no text here, for example 7; it then reads text 1, while
        // the stored number stays as it is.
        var key = GroupKeys.TryGetValue(group, out var found) ? found : GroupKeys[1];
        // Without a store controller or this product the price is empty, so the text still
        // appears, with nothing in place of %price%.
        var product = _purchaseSystem.Controller?.Product(PurchaseId);
        var price = product is null ? "" : _priceConvertService.ConvertPrice(product.Metadata);
        // No purchase record gives 0 coins.
        var coins = _purchaseRepository.Get(PurchaseId)?.Money ?? 0;
        return _localizationManager.Get(key)
            .Replace(PriceReplaceTemplate, price, StringComparison.Ordinal)
            .Replace(CoinsReplaceTemplate, coins.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }
}
