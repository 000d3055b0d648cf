using Pellix.Localization.Interfaces;

namespace Pellix.Localization;

/// <summary>
/// Reads one dictionary resource per language from a folder, named by a format with the
/// language's name ("Json/Localization/Localization_English").
/// </summary>
public sealed class DefaultResourcesLocalizationDictionaryProvider : ILocalizationDictionaryProvider
{
    private readonly ILanguageProvider _languageProvider;
    private readonly string _fileNameFormat;
    private readonly IDefaultResourceDictionarySettings _settings;
    private readonly ILocalizationDictionaryParser _parser;
    private readonly string _directoryPath;
    private readonly IResourceTextLoader _resources;

    /// <param name="settings">Required; directory and file name format are copied now, the default language is read at each use.</param>
    /// <param name="localizationDictionaryParser">Required: turns a resource's text into a dictionary.</param>
    /// <param name="languageProvider">Absent: <see cref="DefaultLanguageProvider"/>.</param>
    /// <param name="resources">Absent: files below the application folder.</param>
    public DefaultResourcesLocalizationDictionaryProvider(
        IDefaultResourceDictionarySettings? settings,
        ILocalizationDictionaryParser? localizationDictionaryParser,
        ILanguageProvider? languageProvider = null,
        IResourceTextLoader? resources = null)
    {
        this._settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _parser = localizationDictionaryParser ?? throw new ArgumentNullException(nameof(localizationDictionaryParser));
        this._languageProvider = languageProvider ?? new DefaultLanguageProvider();
        this._resources = resources ?? new FileResourceTextLoader(AppContext.BaseDirectory);
        _fileNameFormat = settings.DefaultResourceFileNameFormat ?? string.Empty;
        _directoryPath = NormaliseDirectory(settings.DefaultResourcesDirectory);
    }

    public IReadOnlyDictionary<string, string> LoadDictionary()
    {
        LanguageCode language = _languageProvider.GetLanguage();
        var dictionary = Read(language);
        if (dictionary is { Count: > 0 })
            return dictionary;

        LanguageCode defaultLanguage = _settings.DefaultLanguage;
        if (language == defaultLanguage)
            return new Dictionary<string, string>(StringComparer.Ordinal);

        dictionary = Read(defaultLanguage);
        if (dictionary is { Count: > 0 })
            return dictionary;

        throw new LocalizationDataException(LocalizationDataException.NoStorageMessage);
    }

    public IReadOnlyDictionary<string, string> LoadDictionary(LanguageCode language) =>
        Read(language) ?? LoadDictionary();

    /// <summary>The resource path of a language's dictionary.</summary>
    public string GetPath(LanguageCode language) =>
        _directoryPath + _fileNameFormat.Replace("{0}", language.ToString(), StringComparison.Ordinal);

    private IReadOnlyDictionary<string, string>? Read(LanguageCode language)
    {
        string path = GetPath(language);
        if (path.Length == 0)
            throw new LocalizationDataException(LocalizationDataException.EmptyPathMessage);

        string? text = _resources.LoadText(path);
        return text == null ? null : _parser.Parse(text);
    }

    // A folder keeps a trailing "/" or backslash as given; otherwise it gets "/".
    private static string NormaliseDirectory(string? directory)
    {
        directory ??= string.Empty;
        return directory.EndsWith('/') || directory.EndsWith('\\') ? directory : directory + "/";
    }
}
