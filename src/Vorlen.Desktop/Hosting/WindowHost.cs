using Vorlen.Desktop.Audio;
using Vorlen.Desktop.Input;
using Vorlen.Desktop.Rendering;
using Vorlen.Desktop.Services;
using Vorlen.Installers;
using Vorlen.Logic.Systems.Save;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Hosting;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Notifications;
using Vorlen.Platform.Services.Analytics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The game in the window: the start-up and frame order every host shares (<see cref="GameHost"/>)
/// with the desktop's own services: the files in the data folder, the sound device, the real
/// clock (which a script may shift), the mouse and keyboard, fonts and the renderer. The local
/// analytics file sits in the data folder. With a driver script the steps are played one frame
/// after another, with frames of a fixed length so a run repeats exactly; the real mouse and
/// keyboard are then left out.
/// </summary>
public sealed class WindowHost : GameHost, IWindowContent, IDisposable
{
    private readonly (int Width, int Height) _screen;
    private VorlenGame? _window;
    private SceneRenderer? _renderer;
    private PreparingResources? _preparing;
    private readonly string _resourcesDir;
    private readonly ConsoleFileLog _log;
    private readonly FileKeyValueStore _store;
    private readonly DesktopAudio _audio;
    private readonly DesktopDevice _device;
    private readonly JsonLinesAnalyticsBackend _analytics;
    private readonly FontLibrary _fonts;
    private readonly PictureTextures _pictures;
    private GlyphPass? _glyphPass;
    private readonly InputRouter _input = new();
    private readonly ScriptRunner? _script;
    private readonly string _screenshotFolder;
    private readonly Queue<string> _screenshotsDue = new();
    private FileResources? _files;
    private CanvasMapping _mapping;
    private int _completeFrames;
    private (ScriptStep? Step, string? Screen) _whereOf;
    private string? _where;
    private bool _started;
    private bool _audioOpen;

    /// <summary>
    /// Starts building the game on a worker thread while the main thread opens the window: the
    /// services, the scene from its layout and the game's components, with the screen taken to be
    /// <paramref name="screen"/> pixels until the window says otherwise. Nothing here touches the
    /// window, the graphics device or the sound device; <see cref="Attach"/> gives them to the host.
    /// </summary>
    public static Task<WindowHost> Build(LaunchOptions options, LaunchFolders folders, (int Width, int Height) screen) =>
        Task.Factory.StartNew(() => Create(options, folders, screen), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>On the main thread, once the window is open: waits for the build and hands the host its window.</summary>
    public static WindowHost Attach(VorlenGame window, Task<WindowHost> building)
    {
        if (!building.IsCompleted) GraphicsWarmUp.Run(window.GraphicsDevice);
        // A failed build throws its own exception here, as the window's start-up would have.
        var host = building.GetAwaiter().GetResult();
        StartupTrace.Mark("built");
        host.AttachWindow(window);
        return host;
    }

    /// <summary>The window never took the host (it could not open): waits for the build and lets go of what it made.</summary>
    public static void Abandon(Task<WindowHost> building)
    {
        try
        {
            building.GetAwaiter().GetResult().Dispose();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The window's own failure is the one reported.
        }
    }

    private static WindowHost Create(LaunchOptions options, LaunchFolders folders, (int Width, int Height) screen)
    {
        StartupTrace.Mark("build");
        var log = new ConsoleFileLog(folders.DataDir, echoDebug: options.Verbose);
        // Fonts and sounds are looked up for the host's whole life, across restarts; these lookups
        // answer at once, so the loop they were given never needs to run.
        var lookups = new FileResources(folders.ResourcesDir, new FrameLoop(), log);
        var quit = new QuitRequest();
        var device = new DesktopDevice(SystemLanguage.Current(), new UrlOpener(log, UrlOpener.SystemLauncher), quit.Quit);
        var services = new GameHostServices(
            new FileKeyValueStore(folders.DataDir, log) { WriteBehind = true }, new SystemLocalDateTime(), new DesktopAudio(path => lookups.FindFile(path, [".wav"]), log), device,
            new SeededRandom(), log, new DictionaryAppSettings(options.Settings), new JsonLinesAnalyticsBackend(folders.DataDir, log))
        {
            LaunchNotificationData = options.FromNotification,
            Notifier = new NotifySendNotifier(log),
        };
        var host = new WindowHost(options, folders, services, log, lookups, screen);
        quit.Host = host;
        // The first save and the first reminder come with the first moments of play: their serializers are made ready meanwhile.
        Task.Run(SaveWarmUp);
        return host;
    }

    private static void SaveWarmUp()
    {
        try
        {
            PlayerDataJson.WarmUp();
            KeptNotifications.WarmUp();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The first save meets the same fault and reports it.
        }
    }

    /// <summary>The game's quit, which closes the window the host is given.</summary>
    private sealed class QuitRequest
    {
        public WindowHost? Host { get; set; }

        public void Quit() => Host?._window?.Exit();
    }

    private WindowHost(LaunchOptions options, LaunchFolders folders, GameHostServices services, ConsoleFileLog log,
        FileResources lookups, (int Width, int Height) screen)
        : base(services, startGame: !options.SceneOnly, testMode: false)
    {
        _screen = screen;
        _resourcesDir = folders.ResourcesDir;
        _log = log;
        _store = (FileKeyValueStore)services.Store;
        _audio = (DesktopAudio)services.Audio;
        _device = (DesktopDevice)services.Device;
        _analytics = (JsonLinesAnalyticsBackend)services.Analytics;
        _fonts = new FontLibrary(lookups, log);
        // The textures are made on the window's graphics device, which the host gets in AttachWindow;
        // until then the pictures the menu shows are rasterised on the picture workers.
        _pictures = new PictureTextures(
            null,
            picture => _files?.PictureFileOf(picture) ?? _files?.FindFile(picture.Path, FileResources.PictureExtensions),
            log, PictureSettings.BudgetBytes(services.Settings, log));
        long cacheBytes = PictureSettings.DiskCacheBytes(services.Settings, log);
        if (cacheBytes > 0) _pictures.DiskCache = new PictureDiskCache(Path.Combine(folders.DataDir, PictureCacheFolder), cacheBytes, log);

        _screenshotFolder = ScreenshotPaths.ScriptFolder(options.ScreenshotFile, folders.DataDir);
        if (folders.ScriptFile is not null)
        {
            DriverScript parsed;
            try
            {
                parsed = DriverScript.Load(folders.ScriptFile);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                throw new StartupException($"Script: {e.Message}", e);
            }
            Driver = new GameDriver(this);
            _script = new ScriptRunner(parsed, Driver, name => _screenshotsDue.Enqueue(name), log);
        }

        Boot();
        // What the menu shows once the game has started: its pictures go to the workers first.
        _preparing?.PrepareShown(Scene, _mapping.ToScreen);
        StartupTrace.Mark("services");
    }

    /// <summary>The main thread's part of the start, once the window is open: the graphics device, the mouse and keys, the real screen size.</summary>
    private void AttachWindow(VorlenGame window)
    {
        _window = window;
        window.Log = _log.Debug;
        _pictures.Device = window.GraphicsDevice;
        _renderer = new SceneRenderer(window.GraphicsDevice, _pictures, _fonts);
        _glyphPass = new GlyphPass(_renderer);
        _input.Attach(window.Window);
        // The build took the screen to be the window's planned size; a full screen or a dense display differs.
        if (window.BackBufferSize != _screen) ScreenResized();
    }

    /// <summary>Where rasterised pictures are kept between runs, under the data folder.</summary>
    public const string PictureCacheFolder = "PictureCache";

    /// <summary>The driver playing the script; null without --script.</summary>
    public GameDriver? Driver { get; }

    public bool Finished => _script is { Finished: true } && _screenshotsDue.Count == 0;

    public void Update(double dt)
    {
        if (OpenWindow.FramesDrawn > 0) AfterFirstFrame();
        if (_script is not null) dt = FrameSeconds;
        RunFrame(dt);
        _script?.OnFrame(dt);
    }

    /// <summary>
    /// Each frame once the first is shown: the sound device opens as soon as its library is ready
    /// (a few frames later) and what the start left has been collected, with what the game asked
    /// of it so far.
    /// </summary>
    private void AfterFirstFrame()
    {
        if (!_started) FirstFrameShown();
        // The start's collection came first (the device's first sound, the menu's music, is a large
        // file: made ready before it, it would bring that collection into its frame).
        if (!_audioOpen) _audioOpen = _audio.Open();
    }

    /// <summary>
    /// The first frame is on screen: the pictures the layouts named are rasterised ahead, the
    /// collector held back through the start may run again, and what the start left (some 40 MiB,
    /// all in the youngest generation) is collected at once, between the first frame and the
    /// second, while the window has only just appeared — the first collection of play would
    /// otherwise move all of it in whatever frame met it.
    /// </summary>
    public void FirstFrameShown()
    {
        if (_started) return;
        _started = true;
        _preparing?.Release();
        StartupMemory.End();
        StartupMemory.CollectStart();
    }

    /// <summary>The pictures' textures (their memory and budget), for the frame statistics.</summary>
    public PictureTextures Pictures => _pictures;

    public bool PrepareDraw(bool mustDraw)
    {
        // A screenshot shows the finished frame: its pictures are waited for.
        bool complete = mustDraw || _screenshotsDue.Count > 0;
        if (complete) _completeFrames++;
        _pictures.WaitForPictures = complete;
        _pictures.BeginFrame();
        bool changed = DrawingChanged();
        bool draw = complete || changed || _pictures.Changed;
        if (_completeFrames == 1 && !_started) StartupTrace.Mark("pictures");
        if (draw && _glyphPass is { } glyphs)
        {
            // The glyphs are made before the drawing starts, while the graphics device has nothing queued.
            glyphs.Mapping = _mapping;
            try
            {
                CollectDraw(glyphs);
            }
            catch (Exception e) when (!IsGraphicsDeviceLost(e))
            {
                // The drawing that follows meets the same fault and records it.
            }
            if (!_started) StartupTrace.Mark("glyphs");
        }
        return draw;
    }

    public void Draw()
    {
        var renderer = _renderer ?? throw new InvalidOperationException("The window is not open yet.");
        renderer.Begin(_mapping);
        try
        {
            CollectDraw(renderer);
        }
        catch (Exception e) when (!IsGraphicsDeviceLost(e))
        {
            // A widget that fails to draw costs this frame's picture, not the game.
            Faults.Record("drawing", e);
        }
        renderer.End();
        _pictures.EndFrame();
    }

    public void AfterDraw()
    {
        while (_screenshotsDue.TryDequeue(out string? name)) OpenWindow.SaveScreenshot(ScreenshotFile(name));
    }

    public FrameWork Work => new(
        _pictures.Rasterisations, _pictures.BytesUploaded, _pictures.TexturesMade, _fonts.GlyphsRasterised, _fonts.AtlasPages,
        _files?.LayoutsRead ?? 0, _audio.FilesRead, _audio.Started, _store.Saves, _completeFrames);

    /// <summary>"walkthrough.txt:356 ScreensMenu": the script step whose frames are passing and the topmost screen shown.</summary>
    public string? Where
    {
        get
        {
            var step = _script?.LastStep;
            string? screen = TopScreen();
            if (_where is null || !ReferenceEquals(step, _whereOf.Step) || !ReferenceEquals(screen, _whereOf.Screen))
            {
                _whereOf = (step, screen);
                _where = (step is null ? "" : $"{_script!.Source}:{step.Line} ") + (screen ?? "-");
            }
            return _where;
        }
    }

    private string? TopScreen()
    {
        // The topmost layer showing a widget tree (the tooltip layer, empty, and the sounds' layer, flat, stay on top).
        var top = Scene.Root.Children;
        for (int i = top.Count - 1; i >= 0; i--)
        {
            if (!top[i].ActiveSelf) continue;
            var shown = top[i].Children;
            for (int j = 0; j < shown.Count; j++)
            {
                if (shown[j].ActiveSelf && shown[j].Children.Count > 0) return top[i].Name;
            }
        }
        return null;
    }

    /// <summary>The failures of the graphics device itself, which end the window (a game rule's never does).</summary>
    public static bool IsGraphicsDeviceLost(Exception e) =>
        e is Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException
            or Microsoft.Xna.Framework.Graphics.DeviceLostException
            or Microsoft.Xna.Framework.Graphics.DeviceNotResetException
        || e.GetType().Name == "MonoGameGLException";

    /// <summary>Where a script's named screenshot goes: into --screenshot DIR/, beside --screenshot FILE, else under the data folder; ".png" added.</summary>
    public string ScreenshotFile(string name) => ScreenshotPaths.NamedFile(_screenshotFolder, name);

    /// <summary>A script's window step: full screen, windowed, or a new windowed size.</summary>
    public override void SetWindow(WindowStep mode)
    {
        if (mode.FullScreen is { } full)
        {
            if (full != OpenWindow.IsFullScreen) OpenWindow.ToggleFullscreen();
        }
        else
        {
            OpenWindow.RequestWindowSize(mode.Width, mode.Height);
        }
    }

    public void ScreenResized() => Resize(OpenWindow.BackBufferSize);

    private void Resize((int Width, int Height) size)
    {
        var (w, h) = size;
        _mapping = CanvasMapping.Fit(Scene.CanvasWidth, Scene.CanvasHeight, w, h);
        // The game hears of the new size from inside the window's own events: a rule that throws stops here.
        Faults.Run("resizing the window", () => _device.SetScreenSize(w, h));
        ForgetDrawing();
    }

    private VorlenGame OpenWindow => _window ?? throw new InvalidOperationException("The window is not open yet.");

    public void Closing()
    {
        if (Faults.Count > 0)
            _log.Error($"Faults of game rules caught while the game ran: {Faults.Count}; the game went on past each (see above)");
        try
        {
            _store.Flush();
            _store.WaitForWrites();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"Saving on exit failed: {e.Message}");
        }
        _log.Info(FormattableString.Invariant(
            $"Pictures: {_pictures.PeakTextureBytes / 1048576.0:0.0} MiB of textures at most (budget {_pictures.BudgetBytes / 1048576.0:0} MiB), {_pictures.Rasterisations} rasterised ({_pictures.DiskCache?.Hits ?? 0} read from the picture cache), {_pictures.Evictions} let go, {_pictures.NotReadyDraws} draws before their picture was ready"));
        // The analytics writer works in the background: closing it writes what is still queued.
        _analytics.Dispose();
    }

    /// <summary>The window's mouse and keys, unless a script plays (the real ones would make its runs differ).</summary>
    protected override void DeliverInput()
    {
        bool back = (_script is null && _input.Deliver(Scene, ToCanvas)) | TakeBackKeyDue();
        _device.SetBackPressed(BackKeyForGame(back));
    }

    /// <summary>The reminder's drawn icon, for the desktop's notification command.</summary>
    protected override string? NotificationIconFile => _files?.FindFile(NotificationIcon, FileResources.PictureExtensions);

    public const string NotificationIcon = "Sprites/UI/Notification";

    protected override IResources CreateResources(FrameLoop loop)
    {
        var files = new FileResources(_resourcesDir, loop, _log);
        _files = files;
        // At launch the pictures the layouts name wait until the first frame is drawn, but for those shown on it.
        _preparing = new PreparingResources(files, _pictures, () =>
        {
            var (_, _, w, h) = _mapping.ScreenArea();
            return (w, h);
        }, holdUntilReleased: Starts == 0);
        return _preparing;
    }

    protected override Scene CreateScene(IResources resources) => new()
    {
        TextMeasurer = _fonts,
        Resources = resources,
        ErrorHandler = e => Faults.Record("updating the scene", e),
    };

    // The first start is built before the window opens, at the size the window is opened with.
    protected override void OnSceneCreated() => Resize(_window?.BackBufferSize ?? _screen);

    protected override void OnSceneLoaded()
    {
        StartupTrace.Mark("scene");
        // What the layout shows before the game starts (the menu's backdrop and cards) goes to the picture workers at once.
        _preparing?.PrepareShown(Scene, _mapping.ToScreen);
    }

    protected override void OnGameLeft() => _audio.StopAll();

    protected override Exception LayoutMissing(string layout) =>
        new StartupException($"Layout: '{layout}' not found in '{_resourcesDir}'");

    protected override Exception LayoutFailed(LayoutException e) => new StartupException($"Layout: {e.Message}", e);

    private System.Numerics.Vector2 ToCanvas(System.Numerics.Vector2 windowPixels) =>
        _mapping.ToCanvas(OpenWindow.WindowToBackBuffer(windowPixels));

    public override void Dispose()
    {
        base.Dispose();
        _renderer?.Dispose();
        _pictures.Dispose();
        _fonts.Dispose();
        _audio.Dispose();
        _log.Dispose();
    }
}
