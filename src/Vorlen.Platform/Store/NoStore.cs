namespace Vorlen.Platform.Store;

/// <summary>The store of a host that binds none: it never starts, so nothing can be bought.</summary>
public sealed class NoStore : IStore
{
    public StoreConfiguration CreateConfiguration() => new();

    public void Initialize(StoreConfiguration configuration, IStoreListener listener)
    {
    }
}
