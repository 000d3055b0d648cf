using Pellix.Localization.Interfaces;

namespace Pellix.Localization;

/// <summary>
/// Owns the dictionary of the current language and resolves keys in it. The dictionary is
/// replaced whole on every language change and never edited in place.
/// </summary>
public sealed class LocalizationManager : ILocalizationManager
{
    /// <summary>Begins every log line of the library, followed by one blank.</summary>
    public const string PackagePrefix = "[Localization Manager]:";

    private readonly ILocalizationManagerSettings _settings;
    private readonly IUnknownKeyService _unknownKeyService;
    private readonly ILocalizationDictionaryProvider _dictionaryProvider;
    private readonly ILocalizationLogger? _logger;
    private Dictionary<string, string>? _dictionary;

    /// <param name="settings">Absent: a new <see cref="LocalizationManagerSettings"/> with the library defaults.</param>
    /// <param name="localizationDictionaryProvider">
    /// Absent: a <see cref="DefaultResourcesLocalizationDictionaryProvider"/> over the same settings object,
    /// the given parser, language provider and resource loader.
    /// </param>
    /// <param name="languageProvider">Used only for the default provider.</param>
    /// <param name="localizationDictionaryParser">Used only for the default provider.</param>
    /// <param name="resources">Used only for the default provider.</param>
    /// <param name="logger">The error log for test mode; absent, nothing is written.</param>
    public LocalizationManager(
        ILocalizationManagerSettings? settings,
        ILocalizationDictionaryProvider? localizationDictionaryProvider,
        ILanguageProvider? languageProvider,
        ILocalizationDictionaryParser? localizationDictionaryParser,
        IResourceTextLoader? resources = null,
        ILocalizationLogger? logger = null)
    {
        this._settings = settings ?? new LocalizationManagerSettings();
        this._logger = logger;
        _dictionaryProvider = localizationDictionaryProvider ?? new DefaultResourcesLocalizationDictionaryProvider(
            this._settings as IDefaultResourceDictionarySettings, localizationDictionaryParser, languageProvider, resources);
        _unknownKeyService = new UnknownKeyService(this._settings.UnknownKeyPolitics, this._settings.DefaultString);

        try
        {
            _dictionary = Own(_dictionaryProvider.LoadDictionary());
        }
        catch (LocalizationDataException e)
        {
            // Without a dictionary every key is unknown; the game still starts.
            _dictionary = null;
            if (this._settings.TestMode)
                Log(e.Message);
        }
    }

    public string Get(string localizationKey)
    {
        if (_dictionary != null && _dictionary.TryGetValue(localizationKey, out string? text))
            return text;

        if (_settings.TestMode)
            Log("Unable to find key '" + localizationKey + "'.");
        return _unknownKeyService.GetUnknownKeyString(localizationKey);
    }

    public void ChangeLanguage(LanguageCode language) =>
        _dictionary = Own(_dictionaryProvider.LoadDictionary(language));

    // Lookups must be one exact, case-sensitive hash query: keep a dictionary that already
    // compares ordinally, copy any other map once.
    private static Dictionary<string, string> Own(IReadOnlyDictionary<string, string> loaded)
    {
        if (loaded is Dictionary<string, string> map
            && (ReferenceEquals(map.Comparer, EqualityComparer<string>.Default) || ReferenceEquals(map.Comparer, StringComparer.Ordinal)))
            return map;
        var copy = new Dictionary<string, string>(loaded.Count, StringComparer.Ordinal);
        foreach (var pair in loaded)
            copy[pair.Key] = pair.Value;
        return copy;
    }

    private void Log(string message) => _logger?.Error(PackagePrefix + " " + message);
}
