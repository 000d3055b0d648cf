using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Settings;

namespace Vorlen.Logic.Systems.Settings;

/// <summary>
/// The game is written in Russian and English. The player's language is kept in the record; the
/// settings cycle through the two, and every language change redraws the texts and is saved.
/// </summary>
public sealed class ChangeLanguageSystem : IChangeLanguageSystem
{
    private static readonly LanguageCode[] OfferedLanguages = [LanguageCode.Russian, LanguageCode.English];

    /// <summary>Languages read as one the game offers; any other unsupported language becomes English.</summary>
    private static readonly Dictionary<LanguageCode, LanguageCode> LanguageMap = new()
    {
        [LanguageCode.Ukrainian] = LanguageCode.Russian,
        [LanguageCode.Belarusian] = LanguageCode.Russian,
    };

    private readonly IPlayerData _playerData;
    private readonly ILocalizationManager _localizationManager;
    private readonly IReadOnlyList<IChangeLanguageHandler> _handlers;
    private readonly ISaveStream _saveStream;
    private int _currentLanguage;

    public ChangeLanguageSystem(
        IPlayerData playerData,
        ILocalizationManager localizationManager,
        IReadOnlyList<IChangeLanguageHandler> handlers,
        ISaveStream saveStream)
    {
        _playerData = playerData;
        _localizationManager = localizationManager;
        _handlers = handlers;
        _saveStream = saveStream;

        var deviceLanguage = playerData.Language;
        var language = Reduce(deviceLanguage);
        playerData.Language = language;
        _currentLanguage = Array.IndexOf(OfferedLanguages, language);
        if (language != deviceLanguage)
        {
            // The dictionary was loaded for the device's own language, which the game may not have
            // (a Ukrainian device reads English by fallback). Read the language the settings show.
            _localizationManager.ChangeLanguage(language);
            NotifyHandlers();
        }
    }

    public IReadOnlyList<LanguageCode> Languages => OfferedLanguages;

    /// <summary>The language the game offers for a device or stored language.</summary>
    public static LanguageCode Reduce(LanguageCode language)
    {
        if (Array.IndexOf(OfferedLanguages, language) >= 0)
            return language;
        return LanguageMap.TryGetValue(language, out var substitute) ? substitute : LanguageCode.English;
    }

    public void PostGameLoad()
    {
        _currentLanguage = Array.IndexOf(OfferedLanguages, _playerData.Language);
        if (_currentLanguage < 0)
            _currentLanguage = Array.IndexOf(OfferedLanguages, LanguageCode.English);
        _localizationManager.ChangeLanguage(OfferedLanguages[_currentLanguage]);
        NotifyHandlers();
    }

    public void ChooseNextLanguage()
    {
        _currentLanguage = (_currentLanguage + 1) % OfferedLanguages.Length;
        ChangeLanguage(OfferedLanguages[_currentLanguage]);
    }

    public void ChoosePrevLanguage()
    {
        _currentLanguage = (_currentLanguage + OfferedLanguages.Length - 1) % OfferedLanguages.Length;
        ChangeLanguage(OfferedLanguages[_currentLanguage]);
    }

    public void ChangeLanguage(LanguageCode language)
    {
        if (language == _playerData.Language)
            return;
        _playerData.Language = language;
        var index = Array.IndexOf(OfferedLanguages, language);
        if (index >= 0)
            _currentLanguage = index;
        _localizationManager.ChangeLanguage(language);
        NotifyHandlers();
        _saveStream.OnNext();
    }

    private void NotifyHandlers()
    {
        foreach (var handler in _handlers)
            handler.ChangeLanguageHandle();
    }
}
