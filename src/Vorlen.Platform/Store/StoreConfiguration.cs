namespace Vorlen.Platform.Store;

/// <summary>The products the game registers with the store before starting it.</summary>
public sealed class StoreConfiguration
{
    private readonly List<StoreProductDefinition> _products = [];

    public IReadOnlyList<StoreProductDefinition> Products => _products;

    public StoreConfiguration AddProduct(string id, StoreProductType type, IReadOnlyDictionary<string, string> storeIds)
    {
        ArgumentNullException.ThrowIfNull(id);
        _products.Add(new StoreProductDefinition(id, type, storeIds));
        return this;
    }
}
