namespace Vorlen.Platform.Store;

/// <summary>The in-app purchase store of the platform.</summary>
public interface IStore
{
    /// <summary>A configuration with the platform's standard purchasing module.</summary>
    StoreConfiguration CreateConfiguration();

    /// <summary>Starts the store; the listener later hears exactly one of initialized or initialize-failed.</summary>
    void Initialize(StoreConfiguration configuration, IStoreListener listener);
}
