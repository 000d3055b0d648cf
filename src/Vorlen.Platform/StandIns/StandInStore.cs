using System.Globalization;
using Vorlen.Platform.Services;
using Vorlen.Platform.Store;

namespace Vorlen.Platform.StandIns;

/// <summary>
/// The store of a machine that has none. It starts a moment after the game asks, prices products
/// from its table in the region's currency, and asks the player to confirm each purchase in a
/// stand-in dialog (no money is charged). A purchase the game does not answer complete stays
/// pending in the key-value store and is delivered again after the next start. Every answer comes
/// in a later frame of the main loop, never inside the call that caused it.
/// </summary>
public sealed class StandInStore : IStore, IStoreController
{
    /// <summary>The store key of the purchases delivered but not answered complete (one id a line).</summary>
    public const string PendingKey = "StandInStore.Pending";

    public const string Buy = "Buy";
    public const string Cancel = "Cancel";

    private readonly IFrameLoop _loop;
    private readonly IStandInDialogs _dialogs;
    private readonly IKeyValueStore _store;
    private readonly IAppSettings _settings;
    private readonly ILog _log;
    private readonly Func<string> _language;
    private readonly Func<string, (string Name, string Price)?>? _describe;
    private readonly StandInPrices _prices;
    private readonly string _currency;
    private readonly HashSet<string> _products = new(StringComparer.Ordinal);
    private IStoreListener? _listener;
    private bool _ready;

    /// <param name="language">The player's language by name ("English", "Russian"), for the dialog.</param>
    /// <param name="describe">
    /// A product as the game's shop names it (its name and price), for the dialog; null, or no
    /// answer for a product, shows the product's id and the table's price.
    /// </param>
    public StandInStore(
        IFrameLoop loop, IStandInDialogs dialogs, IKeyValueStore store, IAppSettings settings, ILog log, Func<string> language,
        Func<string, (string Name, string Price)?>? describe = null)
    {
        _describe = describe;
        _loop = loop;
        _dialogs = dialogs;
        _store = store;
        _settings = settings;
        _log = log;
        _language = language;
        var table = settings.Get(StandInSettings.StorePrices);
        _prices = new StandInPrices(string.IsNullOrWhiteSpace(table) ? StandInSettings.DefaultPrices : table);
        var currency = settings.Get(StandInSettings.StoreCurrency);
        _currency = string.IsNullOrWhiteSpace(currency) ? StandInPrices.SystemCurrency() : currency.Trim().ToUpperInvariant();
    }

    /// <summary>The ids delivered and not yet answered complete, oldest first.</summary>
    public IReadOnlyList<string> Pending => ReadPending();

    public StoreConfiguration CreateConfiguration() => new();

    public void Initialize(StoreConfiguration configuration, IStoreListener listener)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
        foreach (var product in configuration.Products)
            _products.Add(product.Id);
        var start = _settings.Get(StandInSettings.StoreStart, "ready");
        if (start == "never")
        {
            _log.Debug("Store stand-in: set never to start");
            return;
        }
        Later(StandInSettings.Seconds(_settings, StandInSettings.StoreStartDelay, 1.5), () =>
        {
            if (start == "failed")
            {
                listener.OnInitializeFailed(StoreFailureReasons.PurchasingUnavailable);
                return;
            }
            _ready = true;
            listener.OnInitialized(this);
            foreach (var id in ReadPending())
                _loop.NextFrame(() => Deliver(id));
        });
    }

    public StoreProduct? Product(string id)
    {
        if (!_products.Contains(id))
            return null;
        var (currency, price) = _prices.PriceOf(id, _currency);
        return new StoreProduct(id, new StoreProductMetadata(currency, price));
    }

    public void InitiatePurchase(string id)
    {
        if (!_ready || Product(id) is null)
        {
            var reason = _ready ? StoreFailureReasons.ProductUnavailable : StoreFailureReasons.PurchasingUnavailable;
            _loop.NextFrame(() => Fail(id, reason));
            return;
        }
        var answer = _settings.Get(StandInSettings.StoreAnswer, "dialog");
        if (answer == "confirm")
            _loop.NextFrame(() => Deliver(id));
        else if (answer == "cancel")
            _loop.NextFrame(() => Fail(id, StoreFailureReasons.UserCancelled));
        else if (answer == "fail")
            _loop.NextFrame(() => Fail(id, StoreFailureReasons.PaymentDeclined));
        else if (answer.StartsWith("deliver:", StringComparison.Ordinal))
            _loop.NextFrame(() => Deliver(answer["deliver:".Length..]));
        else
            Ask(id);
    }

    private void Ask(string id)
    {
        var russian = _language() == "Russian";
        var product = Product(id)!;
        var (name, price) = _describe?.Invoke(id)
            ?? (id, product.Metadata.LocalizedPrice.ToString("0.##", CultureInfo.InvariantCulture) + " " + product.Metadata.IsoCurrencyCode);
        var title = russian ? "Покупка" : "Purchase";
        var body = russian
            ? $"{name}\nЦена: {price}\nЭто заменитель магазина: деньги не списываются."
            : $"{name}\nPrice: {price}\nThis is a stand-in store: no money is charged.";
        var buy = russian ? "Купить" : Buy;
        _dialogs.Show(title, body, [buy, russian ? "Отмена" : Cancel], chosen =>
        {
            if (chosen == buy)
                _loop.NextFrame(() => Deliver(id));
            else
                _loop.NextFrame(() => Fail(id, StoreFailureReasons.UserCancelled));
        });
    }

    private void Deliver(string id)
    {
        if (_listener is null)
            return;
        var pending = ReadPending();
        if (!pending.Contains(id))
            WritePending([.. pending, id]);
        var product = Product(id) ?? new StoreProduct(id, new StoreProductMetadata(StandInPrices.FallbackCurrency, 0m));
        if (_listener.ProcessPurchase(product) == StorePurchaseResult.Complete)
            WritePending(ReadPending().Where(p => p != id).ToList());
        else
            _log.Debug($"Store stand-in: '{id}' stays pending");
    }

    private void Fail(string id, string reason)
    {
        var product = Product(id) ?? new StoreProduct(id, new StoreProductMetadata(StandInPrices.FallbackCurrency, 0m));
        _listener?.OnPurchaseFailed(product, reason);
    }

    private void Later(double seconds, Action action)
    {
        if (seconds <= 0)
            _loop.NextFrame(action);
        else
            _loop.After(seconds, action);
    }

    private List<string> ReadPending() =>
        (_store.Get(PendingKey) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).ToList();

    private void WritePending(IReadOnlyList<string> ids)
    {
        if (ids.Count == 0)
            _store.Delete(PendingKey);
        else
            _store.Set(PendingKey, string.Join('\n', ids));
    }
}
