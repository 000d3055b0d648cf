/*
 * Holds mutable settings with defaults that work unchanged. Implementing both interfaces lets
 * LocalizationManager cast this one object for its default dictionary provider.
 */
using Pellix.Localization.Interfaces;

namespace Pellix.Localization;

/// <summary>One plain settings object serving both the manager and the default dictionary provider.</summary>
public sealed class LocalizationManagerSettings : ILocalizationManagerSettings, IDefaultResourceDictionarySettings
{
    public string DefaultResourcesDirectory { get; set; } = "Pellix/LocalizationManager/";

    /// <summary>
    /// With the default folder and language this leads to
    /// "Pellix/LocalizationManager/Localization_English".
    /// </summary>
    public string DefaultResourceFileNameFormat { get; set; } = "Localization_{0}";

    public LanguageCode DefaultLanguage { get; set; } = LanguageCode.English;

    /// <summary>
    /// The manager copies this and DefaultString when constructed, so later changes don't reach it;
    /// TestMode is read at each use.
    /// </summary>
    public UnknownKeyPolitics UnknownKeyPolitics { get; set; } = UnknownKeyPolitics.DisplayKey;

    public bool TestMode { get; set; }

    public string DefaultString { get; set; } = string.Empty;
}
