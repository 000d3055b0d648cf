using Pellix.Localization;
using Vorlen.Installers.Container;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Hosting;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;
using Vorlen.Platform.Services.Notifications;
using Vorlen.Platform.StandIns;
using Vorlen.Platform.Adverts;
using Vorlen.Platform.Store;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Installers;

/// <summary>
/// The start-up both hosts share, over the frame order of <see cref="FrameHost"/>: a frame loop,
/// the resources over it, the scene with the game's widget classes, the main scene's layout,
/// the platform services, and the started game, with the host's own services (analytics,
/// stand-in dialogs) bound through <see cref="BindHostServices"/>. The window host and the
/// headless host derive from it and say only what differs: where resources come from, how the
/// scene measures text, and what a failed start-up throws. A restart leaves the running game and
/// does all of this again over the same <see cref="GameHostServices"/>.
/// </summary>
public abstract class GameHost : FrameHost, IDisposable
{
    public const string MainSceneLayout = "Layouts/MainScene";

    private readonly string _mainSceneLayout;
    private readonly bool _startGame;
    private readonly bool _testMode;
    private readonly double _fixedStep;
    private SceneStandInDialogs? _dialogs;
    private StandInStore? _store;
    private StandInAdNetwork? _adverts;
    private PlatformServices? _platform;
    private KeptNotifications? _notifications;
    private NotificationToasts? _toasts;

    /// <param name="services">What outlives a restart.</param>
    /// <param name="startGame">False builds the scene only (a layout check, a rendering test).</param>
    /// <param name="testMode">True in the headless test host: also installs the debug loggers.</param>
    protected GameHost(
        GameHostServices services, bool startGame, bool testMode,
        string mainSceneLayout = MainSceneLayout, double fixedStep = 0.02, double frameSeconds = 1.0 / 60)
        : base(frameSeconds, services.Log)
    {
        Services = services;
        // A fault keeps what was asked to be saved before it: the store writes what it still holds.
        Faults.SavePending = services.Store.Flush;
        _startGame = startGame;
        _testMode = testMode;
        _mainSceneLayout = mainSceneLayout;
        _fixedStep = fixedStep;
    }

    public GameHostServices Services { get; }

    /// <summary>The platform services of the running start (a restart brings new ones over the same store and device).</summary>
    public PlatformServices Platform => _platform ?? throw new InvalidOperationException("The host has not started yet.");

    /// <summary>The started game; null when the host builds the scene only.</summary>
    public GameInstance? Game { get; private set; }

    /// <summary>How many times the game was started (1 after the launch, one more for each restart).</summary>
    public int Starts { get; private set; }

    public override ISettableLocalDateTime LocalDateTime => Services.DateTime;

    public override SceneStandInDialogs Dialogs => _dialogs ?? throw new InvalidOperationException("The host has not started yet.");

    /// <summary>The store of this start: a stand-in, since this machine has none.</summary>
    public StandInStore StandInStore => _store ?? throw new InvalidOperationException("The host has not started yet.");

    /// <summary>The advert network of this start: a stand-in, since this machine has none.</summary>
    public StandInAdNetwork Adverts => _adverts ?? throw new InvalidOperationException("The host has not started yet.");

    /// <summary>Builds the frame loop, resources, scene and platform services, and starts the game.</summary>
    protected void Boot()
    {
        var loop = new FrameLoop(_fixedStep);
        var resources = CreateResources(loop);
        var scene = CreateScene(resources);
        GameStarter.RegisterViewTypes(scene.Registry);
        Loop = loop;
        Scene = scene;
        OnSceneCreated();

        var layout = resources.LoadLayout(_mainSceneLayout) ?? throw LayoutMissing(_mainSceneLayout);
        try
        {
            scene.LoadIntoRoot(layout);
        }
        catch (LayoutException e)
        {
            var failure = LayoutFailed(e);
            if (ReferenceEquals(failure, e))
                throw;
            throw failure;
        }
        _dialogs = new SceneStandInDialogs(scene);
        _store = new StandInStore(loop, _dialogs, Services.Store, Services.Settings, Services.Log, PlayerLanguage, DescribeProduct);
        _adverts = new StandInAdNetwork(scene, loop, Services.Settings, Services.Random, PlayerText, PlayerLanguage);
        OnSceneLoaded();

        _platform = new PlatformServices(
            loop, loop, Services.DateTime, Services.Store, resources, Services.Audio, Services.Device,
            Services.Random, Services.Log, Services.Settings);
        // The reminders that fell due while the game was away are taken before the game replaces
        // the waiting one, and shown once the main menu is up.
        _notifications = new KeptNotifications(Services.Store, Services.Log, Starts == 0 ? Services.LaunchNotificationData : null);
        var due = _notifications.TakeDue(Services.DateTime.Now);
        Starts++;
        if (_startGame)
            Game = GameStarter.Start(_platform, scene, _testMode, BindHostServices, Override);
        _toasts = new NotificationToasts(scene, loop, Services.Notifier, NotificationIconFile);
        foreach (var notification in due)
            _toasts.Show(notification);
        loop.OnFrame(_ => ShowDueNotifications());
    }

    /// <summary>The desktop's stand-in for the device's notifications, over the store.</summary>
    public KeptNotifications Notifications => _notifications ?? throw new InvalidOperationException("The host has not started yet.");

    /// <summary>The reminders shown over the game in this start.</summary>
    public NotificationToasts Toasts => _toasts ?? throw new InvalidOperationException("The host has not started yet.");

    /// <summary>A file of the reminder's icon for the desktop's notification command; none by default.</summary>
    protected virtual string? NotificationIconFile => null;

    /// <summary>A reminder that falls due while the game runs shows at its time.</summary>
    private void ShowDueNotifications()
    {
        if (_notifications?.NextDue is not { } next || next > Services.DateTime.Now)
            return;
        foreach (var notification in _notifications.TakeDue(Services.DateTime.Now))
            _toasts?.Show(notification);
    }

    public override void Restart()
    {
        if (!_startGame)
            throw new DriverException("this host builds the scene only: there is no game to restart");
        var left = Game;
        Game = null;
        left?.Dispose();
        OnGameLeft();
        Boot();
    }

    /// <summary>Lets go of the running game's components.</summary>
    public virtual void Dispose()
    {
        var left = Game;
        Game = null;
        left?.Dispose();
    }

    public override void SetLanguage(string language)
    {
        var system = Game?.Get<IChangeLanguageSystem>()
            ?? throw new DriverException("no game is running: there is no language to set");
        var code = LanguageCodes.FromName(language);
        if (!system.Languages.Contains(code))
            throw new DriverException($"the game offers {string.Join(", ", system.Languages)}, not '{language}'");
        system.ChangeLanguage(code);
    }

    /// <summary>The back key went down this frame: an open stand-in dialog takes it (and closes); else the game gets it.</summary>
    protected bool BackKeyForGame(bool pressed) => pressed && !Adverts.TakeBack() && !Dialogs.Dismiss();

    private string PlayerLanguage() => Game?.Get<IPlayerData>()?.Language.ToString() ?? "English";

    private string PlayerText(string key) => Game?.Get<Pellix.Localization.Interfaces.ILocalizationManager>()?.Get(key) ?? "";

    private (string Name, string Price)? DescribeProduct(string productId) => Game?.Get<IPurchaseNameService>()?.Describe(productId);

    /// <summary>The host's services for the game, bound before the installers run.</summary>
    protected virtual void BindHostServices(DiContainer container)
    {
        container.BindInstance(Services.Analytics, typeof(IAnalyticsBackend));
        container.BindInstance(Dialogs, typeof(IStandInDialogs));
        container.BindInstance(Notifications, typeof(ILocalNotifications));
        container.BindInstance(StandInStore, typeof(IStore));
        container.BindInstance(Adverts, typeof(IAdNetwork));
    }

    /// <summary>What a host puts in place of the game's own components (tests only; the window overrides nothing).</summary>
    protected virtual void Override(CompositionOverrides overrides)
    {
    }

    /// <summary>The resources of one start, answering on <paramref name="loop"/>.</summary>
    protected abstract IResources CreateResources(FrameLoop loop);

    protected virtual Scene CreateScene(IResources resources) => new()
    {
        Resources = resources,
        ErrorHandler = e => Faults.Record("updating the scene", e),
    };

    /// <summary>The scene exists (its layout not yet loaded): <see cref="FrameHost.Scene"/> and <see cref="FrameHost.Loop"/> are set.</summary>
    protected virtual void OnSceneCreated()
    {
    }

    /// <summary>The main scene's layout is loaded.</summary>
    protected virtual void OnSceneLoaded()
    {
    }

    /// <summary>The running game was left for a restart; a host stops what would outlive it (its sounds, say).</summary>
    protected virtual void OnGameLeft()
    {
    }

    protected virtual Exception LayoutMissing(string layout) =>
        new InvalidOperationException($"The main scene layout '{layout}' is missing from the resources.");

    protected virtual Exception LayoutFailed(LayoutException e) => e;
}
