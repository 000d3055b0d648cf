using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.GameBeginning;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>
/// The opening of a new game: the privacy notice. Accepting it starts the Office; reading it opens
/// the privacy page, whose address is the "PrivacyPolicyUrl" setting, and where the desktop opens
/// no page (no browser, or an address it refuses) the notice's own text is shown in the game.
/// </summary>
public sealed class GameBeginningPresenter : IGameBeginningPresenter
{
    public const string StartLocation = "Office";
    public const string PrivacyPolicyUrlSetting = "PrivacyPolicyUrl";
    public const string DefaultPrivacyPolicyUrl = "https://vorlen.game/privacy";

    private readonly IReadOnlyList<IPrivacyPolicyPopup> _popups;
    private readonly IStartGameSystem _startGameSystem;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IDevice _device;
    private readonly IAppSettings _settings;

    public GameBeginningPresenter(
        IReadOnlyList<IPrivacyPolicyPopup> popups,
        IStartGameSystem startGameSystem,
        IPlayerData playerData,
        ISaveStream saveStream,
        IDevice device,
        IAppSettings settings)
    {
        _popups = popups;
        _startGameSystem = startGameSystem;
        _playerData = playerData;
        _saveStream = saveStream;
        _device = device;
        _settings = settings;
    }

    public void Show()
    {
        foreach (var popup in _popups)
        {
            popup.SetAcceptAction(OnGameBegin);
            popup.SetReadAction(OpenPrivacyPolicy);
            popup.SetActive(true);
        }
    }

    public void Close()
    {
        foreach (var popup in _popups)
            popup.SetActive(false);
    }

    public void OnGameBegin()
    {
        _startGameSystem.StartGame(StartLocation, null);
        _playerData.GameStarted = true;
        _saveStream.OnNext();
        Close();
    }

    private void OpenPrivacyPolicy()
    {
        if (_device.OpenUrl(_settings.Get(PrivacyPolicyUrlSetting, DefaultPrivacyPolicyUrl)))
            return;
        foreach (var popup in _popups)
            popup.ShowNotice();
    }
}
