/*
 * Adds the content's consumable purchases to a store configuration, reading the game data at each
 * call. Purchases of another type are passed over.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Services.Shop;
using Vorlen.Platform.Store;

namespace Vorlen.Logic.Services.Shop;

/// <summary>Every consumable purchase of the content, in content order, with its ids in the two phone stores.</summary>
public sealed class RegisterPurchaseService : IRegisterPurchaseService
{
    /// <summary>
    /// The two store names are the keys of each product's id table.
    /// </summary>
    public const string GooglePlayStore = "GooglePlay";
    public const string AppleStore = "AppleAppStore";

    private readonly IGameDataRepository _gameDataRepository;

    public RegisterPurchaseService(IGameDataRepository gameDataRepository)
    {
        _gameDataRepository = gameDataRepository;
    }

    public void Register(StoreConfiguration builder)
    {
        foreach (var purchase in _gameDataRepository.GetGameData().Purchases.Where(p => p.Type == PurchaseType.Consumable))
        {
            // A store id that is null falls back to the catalog id: with catalog id "hints" and no
            // GooglePlayId, the Google entry is "hints". Only null triggers this, so an empty
            // store id is kept as it is.
            builder.AddProduct(purchase.CatalogId ?? "", StoreProductType.Consumable, new Dictionary<string, string>
            {
                [GooglePlayStore] = purchase.GooglePlayId ?? purchase.CatalogId ?? "",
                [AppleStore] = purchase.AppStoryId ?? purchase.CatalogId ?? "",
            });
        }
    }
}
