namespace Vorlen.Platform.Store;

/// <summary>The started store: its products and purchases.</summary>
public interface IStoreController
{
    /// <summary>The product registered under <paramref name="id"/>; null when the store has none.</summary>
    StoreProduct? Product(string id);

    /// <summary>Starts a purchase; the listener later hears exactly one of process-purchase or purchase-failed.</summary>
    void InitiatePurchase(string id);
}
