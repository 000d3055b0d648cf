using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Purchases;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Purchases;

public class PurchaseRepository : IPurchaseRepository
{
    private readonly IPurchaseEntity[] purchases;
    private readonly ContentIndex<string, IPurchaseEntity> byCatalogId;

    public PurchaseRepository(IGameDataRepository gameDataRepository)
    {
        purchases = gameDataRepository.GetGameData().Purchases.ToArray();
        byCatalogId = new ContentIndex<string, IPurchaseEntity>(purchases, p => p.CatalogId);
    }

    public IPurchaseEntity? Get(string productId) => byCatalogId.Find(productId);

    public IPurchaseEntity GetAd() => purchases.First(p => p.Type == PurchaseType.Ad);

    public IPurchaseEntity GetIncomingCallAd() => purchases.First(p => p.Type == PurchaseType.IncomingCallAd);
}
