namespace Pellix.Localization.Interfaces;

/// <summary>Resolves text keys in the dictionary of the current language.</summary>
public interface ILocalizationManager
{
    /// <summary>The text of the key, or what the unknown-key policy says when the dictionary lacks it.</summary>
    string Get(string localizationKey);

    /// <summary>Replaces the current dictionary with that of <paramref name="language"/> (with fallbacks).</summary>
    void ChangeLanguage(LanguageCode language);
}
