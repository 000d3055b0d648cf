using Vorlen.Platform.Store;

namespace Vorlen.Logic.Interfaces.Services.Shop;

/// <summary>Adds the content's coin packs to the store's configuration.</summary>
public interface IRegisterPurchaseService
{
    void Register(StoreConfiguration builder);
}
