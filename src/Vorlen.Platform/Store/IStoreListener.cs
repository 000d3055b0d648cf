namespace Vorlen.Platform.Store;

/// <summary>Who hears the store. Every call comes on the main loop, in a frame after the call that caused it.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(string reason);

    /// <summary>A purchase was paid; answering <see cref="StorePurchaseResult.Pending"/> makes the store deliver it again later.</summary>
    StorePurchaseResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, string reason);
}
