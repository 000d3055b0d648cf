namespace Vorlen.Platform.Store;

/// <summary>How the store sells a product; the game sells consumables only.</summary>
public enum StoreProductType
{
    Consumable = 1,
}
