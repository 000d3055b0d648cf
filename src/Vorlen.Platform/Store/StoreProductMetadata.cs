namespace Vorlen.Platform.Store;

/// <summary>What the store says of a product's price: the currency's ISO code and the price in it.</summary>
public sealed record StoreProductMetadata(string IsoCurrencyCode, decimal LocalizedPrice);
