using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Purchases;

public interface IPurchaseRepository
{
    /// <summary>The entry whose CatalogId is the product id, or none.</summary>
    IPurchaseEntity? Get(string productId);

    /// <summary>The rewarded-advert entry; an invalid-operation error when the content has none.</summary>
    IPurchaseEntity GetAd();

    /// <summary>The incoming-call advert entry; an invalid-operation error when the content has none.</summary>
    IPurchaseEntity GetIncomingCallAd();
}
