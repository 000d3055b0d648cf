namespace Vorlen.Platform.Services;

/// <summary>Persistent key-value store of texts. <see cref="Flush"/> makes every set value durable.</summary>
public interface IKeyValueStore
{
    bool Has(string key);
    string? Get(string key);
    void Set(string key, string value);
    void Delete(string key);
    void Flush();
}
