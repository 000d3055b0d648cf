using System.Globalization;
using Pellix.Localization.Interfaces;

namespace Pellix.Localization;

/// <summary>Applies the unknown-key policy fixed when the manager was built.</summary>
public sealed class UnknownKeyService : IUnknownKeyService
{
    private readonly UnknownKeyPolitics politics;
    private readonly string defaultString;

    public UnknownKeyService(UnknownKeyPolitics politics, string? defaultString)
    {
        this.politics = politics;
        this.defaultString = defaultString ?? string.Empty;
    }

    public string GetUnknownKeyString(string key) => politics switch
    {
        UnknownKeyPolitics.DisplayEmptyString => string.Empty,
        UnknownKeyPolitics.DisplayKey => key,
        UnknownKeyPolitics.DisplayDefaultString => defaultString,
        _ => throw new ArgumentException(string.Format(
            CultureInfo.InvariantCulture, "Unknown {0} '{1}'", nameof(UnknownKeyPolitics), (int)politics)),
    };
}
