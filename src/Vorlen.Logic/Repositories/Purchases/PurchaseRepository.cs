/*
 * Finds purchases by catalog id, or by type for the two advert entries, in a copy of the content's
 * list taken at construction.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Purchases;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Purchases;

public class PurchaseRepository : IPurchaseRepository
{
    private readonly IPurchaseEntity[] _purchases;
    private readonly ContentIndex<string, IPurchaseEntity> _byCatalogId;

    public PurchaseRepository(IGameDataRepository gameDataRepository)
    {
        _purchases = gameDataRepository.GetGameData().Purchases.ToArray();
        _byCatalogId = new ContentIndex<string, IPurchaseEntity>(_purchases, p => p.CatalogId);
    }

    /// <summary>
    /// Null when no purchase has this catalog id; if two share it, the earlier in the list wins.
    /// </summary>
    public IPurchaseEntity? Get(string productId) => _byCatalogId.Find(productId);

    /// <summary>
    /// The content must hold an entry of this type: First throws InvalidOperationException
    /// otherwise. The same goes for the incoming-call advert below.
    /// </summary>
    public IPurchaseEntity GetAd() => _purchases.First(p => p.Type == PurchaseType.Ad);

    public IPurchaseEntity GetIncomingCallAd() => _purchases.First(p => p.Type == PurchaseType.IncomingCallAd);
}
