using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Vorlen.Platform.Services;

namespace Vorlen.StoreWriter;

/// <summary>A store that, each time a flush holding a new player record has returned, prints "save " and the record's SHA-256.</summary>
public sealed class ReportingStore(IKeyValueStore inner, string key, TextWriter output) : IKeyValueStore
{
    private bool _changed;

    public bool Has(string name) => inner.Has(name);

    public string? Get(string name) => inner.Get(name);

    public void Set(string name, string value)
    {
        inner.Set(name, value);
        _changed |= name == key;
    }

    public void Delete(string name)
    {
        inner.Delete(name);
        _changed |= name == key;
    }

    public void Flush()
    {
        inner.Flush();
        if (!_changed)
            return;
        _changed = false;
        output.WriteLine("save " + HashOf(inner.Get(key)));
        output.Flush();
    }

    /// <summary>The SHA-256 of a stored text in hex; "none" for no text.</summary>
    public static string HashOf(string? text) =>
        text is null ? "none" : Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text))).ToLower(CultureInfo.InvariantCulture);
}
