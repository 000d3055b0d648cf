using Vorlen.Platform.Store;

namespace Vorlen.Presenter.Interfaces.Shop;

/// <summary>Writes a store price for the player: "$0.99", "75р", "1.5 EUR".</summary>
public interface IPriceConvertService
{
    string ConvertPrice(StoreProductMetadata productMetadata);
}
