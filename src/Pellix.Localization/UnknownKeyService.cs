/*
 * Turns a missing key into display text by switching on a policy and default string that are both
 * fixed at construction. LocalizationManager calls it after a failed lookup.
 */
using System.Globalization;
using Pellix.Localization.Interfaces;

namespace Pellix.Localization;

/// <summary>Applies the unknown-key policy fixed when the manager was built.</summary>
public sealed class UnknownKeyService : IUnknownKeyService
{
    private readonly UnknownKeyPolitics _politics;
    private readonly string _defaultString;

    public UnknownKeyService(UnknownKeyPolitics politics, string? defaultString)
    {
        this._politics = politics;
        this._defaultString = defaultString ?? string.Empty;
    }

    /// <summary>
    /// An undefined policy is accepted by the constructor and throws only here: a value of 7 gives
    /// "Unknown UnknownKeyPolitics '7'".
    /// </summary>
    public string GetUnknownKeyString(string key) => _politics switch
    {
        UnknownKeyPolitics.DisplayEmptyString => string.Empty,
        UnknownKeyPolitics.DisplayKey => key,
        UnknownKeyPolitics.DisplayDefaultString => _defaultString,
        _ => throw new ArgumentException(string.Format(
            CultureInfo.InvariantCulture, "Unknown {0} '{1}'", nameof(UnknownKeyPolitics), (int)_politics)),
    };
}
