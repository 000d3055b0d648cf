using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Purchases;
using Vorlen.Logic.Interfaces.Services.Shop;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Platform.Services;
using Vorlen.Platform.Store;

namespace Vorlen.Logic.Systems.Shop;

/// <summary>
/// Starts the store with the content's coin packs and hears it: a completed purchase is credited,
/// published (unless it is the call offer), reported and answered complete. A purchase of a product
/// the game does not sell credits and publishes nothing and stays pending with the store, with an
/// error in the log, so the player's payment is not lost.
/// </summary>
public sealed class PurchaseSystem : IPurchaseSystem, IStoreListener
{
    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly IStore _store;
    private readonly IApplyPurchaseSystem _applyPurchaseSystem;
    private readonly IPurchaseStream _purchaseStream;
    private readonly IPurchaseAnalyticsSystem _analytics;
    private readonly IPurchaseRepository _purchaseRepository;
    private readonly ILog _log;

    public PurchaseSystem(
        IStore store, IRegisterPurchaseService registerPurchaseService, IApplyPurchaseSystem applyPurchaseSystem,
        IPurchaseStream purchaseStream, IPurchaseAnalyticsSystem analytics, IPurchaseRepository purchaseRepository, ILog log)
    {
        _store = store;
        _applyPurchaseSystem = applyPurchaseSystem;
        _purchaseStream = purchaseStream;
        _analytics = analytics;
        _purchaseRepository = purchaseRepository;
        _log = log;
        var configuration = store.CreateConfiguration();
        registerPurchaseService.Register(configuration);
        store.Initialize(configuration, this);
    }

    public IStoreController? Controller { get; private set; }

    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    public void InitiatePurchase(string productId)
    {
        _analytics.InitiatePurchase(productId);
        if (Controller is null)
        {
            _log.Debug($"Purchase of '{productId}' asked before the store is ready");
            return;
        }
        Controller.InitiatePurchase(productId);
    }

    public void OnInitialized(IStoreController controller)
    {
        Controller = controller;
        _isInitialized.Value = true;
    }

    public void OnInitializeFailed(string reason)
    {
        _isInitialized.Value = false;
        _log.Debug("The store did not start: " + reason);
    }

    public StorePurchaseResult ProcessPurchase(StoreProduct product)
    {
        var id = product.Id;
        if (_purchaseRepository.Get(id) is null)
        {
            _log.Error($"The store delivered a purchase of '{id}', which the game does not sell: nothing credited, left pending with the store");
            return StorePurchaseResult.Pending;
        }
        _applyPurchaseSystem.ApplyPurchase(id);
        if (id != ApplyPurchaseSystem.IncomingCallProductId)
            _purchaseStream.OnNext(id);
        _analytics.CompletePurchase(id);
        return StorePurchaseResult.Complete;
    }

    public void OnPurchaseFailed(StoreProduct product, string reason) => _analytics.FailPurchase(product.Id, reason);
}
