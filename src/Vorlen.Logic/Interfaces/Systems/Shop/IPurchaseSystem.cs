using Vorlen.Logic.Common;
using Vorlen.Platform.Store;

namespace Vorlen.Logic.Interfaces.Systems.Shop;

/// <summary>The connection to the store: whether it is ready, and buying.</summary>
public interface IPurchaseSystem
{
    /// <summary>The started store; null until it is ready.</summary>
    IStoreController? Controller { get; }

    /// <summary>False until the store is ready; false again when its start failed.</summary>
    IReadOnlyReactiveProperty<bool> IsInitialized { get; }

    void InitiatePurchase(string productId);
}
