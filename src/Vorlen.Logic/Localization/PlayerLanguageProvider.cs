using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Logic.Providers.Localizations;

/// <summary>The language the player chose, as the player record holds it now.</summary>
public sealed class PlayerLanguageProvider : ILanguageProvider
{
    private readonly IPlayerData playerData;

    public PlayerLanguageProvider(IPlayerData playerData)
    {
        this.playerData = playerData;
    }

    public LanguageCode GetLanguage() => playerData.Language;
}
