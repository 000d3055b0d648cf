namespace Vorlen.Platform.Store;

/// <summary>A product added to the store's configuration: our id, its type and its id in each named store.</summary>
public sealed record StoreProductDefinition(string Id, StoreProductType Type, IReadOnlyDictionary<string, string> StoreIds);
