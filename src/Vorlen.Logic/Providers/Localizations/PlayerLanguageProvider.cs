using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Logic.Providers.Localizations;

/// <summary>The language the player chose, as the player record holds it now.</summary>
public sealed class PlayerLanguageProvider : ILanguageProvider
{
    private readonly IPlayerData _playerData;

    public PlayerLanguageProvider(IPlayerData playerData)
    {
        this._playerData = playerData;
    }

    public LanguageCode GetLanguage() => _playerData.Language;
}
