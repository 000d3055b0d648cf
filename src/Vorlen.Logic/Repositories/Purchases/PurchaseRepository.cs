using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Purchases;

namespace Vorlen.Logic.Repositories.Purchases;

public class PurchaseRepository : IPurchaseRepository
{
    private readonly IPurchaseEntity[] purchases;

    public PurchaseRepository(IGameDataRepository gameDataRepository)
    {
        purchases = gameDataRepository.GetGameData().Purchases.ToArray();
    }

    public IPurchaseEntity? Get(string productId) => purchases.FirstOrDefault(p => p.CatalogId == productId);

    public IPurchaseEntity GetAd() => purchases.First(p => p.Type == PurchaseType.Ad);

    public IPurchaseEntity GetIncomingCallAd() => purchases.First(p => p.Type == PurchaseType.IncomingCallAd);
}
