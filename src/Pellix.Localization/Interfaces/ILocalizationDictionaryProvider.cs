namespace Pellix.Localization.Interfaces;

/// <summary>Supplies whole dictionaries (key to text, exact case-sensitive keys).</summary>
public interface ILocalizationDictionaryProvider
{
    /// <summary>
    /// The dictionary of the language provider's language, else of the default language.
    /// Throws <see cref="LocalizationDataException"/> when neither can be read.
    /// </summary>
    IReadOnlyDictionary<string, string> LoadDictionary();

    /// <summary>
    /// The dictionary of <paramref name="language"/> as it stands (even empty), else the result of
    /// <see cref="LoadDictionary()"/>.
    /// </summary>
    IReadOnlyDictionary<string, string> LoadDictionary(LanguageCode language);
}
