using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Exit;
using Vorlen.Logic.Interfaces.Systems.GameBeginning;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Keeps the main menu's artwork between 16:9 and 2:1 whatever the window's shape.</summary>
public sealed class MainMenuAspectPresenter
{
    public const float MinAspect = 1.776f;
    public const float MaxAspect = 2f;

    public MainMenuAspectPresenter(IReadOnlyList<IMainMenuAspectView> views, IDevice device)
    {
        var aspect = Math.Clamp((float)device.ScreenWidth / device.ScreenHeight, MinAspect, MaxAspect);
        foreach (var view in views)
            view.SetAspect(aspect);
    }
}

/// <summary>
/// The opening of a new game: the privacy notice. Accepting it starts the Office; reading it opens
/// the privacy page, whose address is the "PrivacyPolicyUrl" setting.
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

    private void OpenPrivacyPolicy() => _device.OpenUrl(_settings.Get(PrivacyPolicyUrlSetting, DefaultPrivacyPolicyUrl));
}

/// <summary>Every exit button quits the game.</summary>
public sealed class ExitGameButtonPresenter
{
    public ExitGameButtonPresenter(IReadOnlyList<IExitGameButton> buttons, IExitGameSystem exitGameSystem)
    {
        foreach (var button in buttons)
            button.SetOnClickAction(exitGameSystem.Exit);
    }
}

/// <summary>
/// Hides the widgets marked for the phone platform the game is built as. The desktop build runs the
/// Android composition, so the Android flag decides.
/// </summary>
public sealed class DisableOnPlatformPresenter
{
    public DisableOnPlatformPresenter(IReadOnlyList<IDisableOnPlatformView> views)
    {
        foreach (var view in views)
            view.SetActive(!view.DisableOnAndroid);
    }
}

/// <summary>Fits the safe-area views into the device's safe area, again whenever the window changes size.</summary>
public sealed class SafeAreaPresenter : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ISafeAreaView> _views;
    private readonly IDevice _device;

    public SafeAreaPresenter(IReadOnlyList<ISafeAreaView> views, IDevice device)
    {
        _views = views;
        _device = device;
        Apply();
        device.ScreenChanged += Apply;
        Disposable.Create(() => device.ScreenChanged -= Apply).AddTo(_subscriptions);
    }

    private void Apply()
    {
        var safeArea = _device.SafeArea;
        foreach (var view in _views)
            view.ApplySafeArea(safeArea, _device.ScreenWidth, _device.ScreenHeight);
    }

    public void Dispose() => _subscriptions.Dispose();
}
