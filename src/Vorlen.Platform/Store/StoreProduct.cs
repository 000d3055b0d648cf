namespace Vorlen.Platform.Store;

/// <summary>A product as the store knows it.</summary>
public sealed record StoreProduct(string Id, StoreProductMetadata Metadata);
