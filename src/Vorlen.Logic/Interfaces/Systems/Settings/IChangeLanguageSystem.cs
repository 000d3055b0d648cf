using Pellix.Localization;
using Vorlen.Logic.Interfaces.Common;

namespace Vorlen.Logic.Interfaces.Systems.Settings;

/// <summary>The language the player reads: chosen in the settings, kept in the player record.</summary>
public interface IChangeLanguageSystem : IPostGameLoadHandler
{
    /// <summary>The languages the game offers, in the order the settings cycle through them.</summary>
    IReadOnlyList<LanguageCode> Languages { get; }

    /// <summary>Stores the language, switches the dictionary, tells every handler and saves; nothing when it is already the language.</summary>
    void ChangeLanguage(LanguageCode language);

    void ChooseNextLanguage();

    void ChoosePrevLanguage();
}
