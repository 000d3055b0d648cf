using Vorlen.Desktop.Audio;
using Vorlen.Desktop.Input;
using Vorlen.Desktop.Rendering;
using Vorlen.Desktop.Services;
using Vorlen.Installers;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The game in the window: the desktop's platform services, the main scene, and the started
/// game. Each frame delivers input, runs the frame loop and then the scene's update (the order
/// the headless host keeps too), then draws the scene. With a driver script the steps are
/// played one frame after another, with frames of a fixed length so a run repeats exactly.
/// </summary>
public sealed class GameContent : IWindowContent, IDisposable
{
    public const string MainSceneLayout = "Layouts/MainScene";

    private readonly VorlenGame window;
    private readonly ConsoleFileLog log;
    private readonly FrameLoop frameLoop;
    private readonly FileResources files;
    private readonly PreparingResources resources;
    private readonly FileKeyValueStore store;
    private readonly DesktopAudio audio;
    private readonly DesktopDevice device;
    private readonly FontLibrary fonts;
    private readonly PictureTextures pictures;
    private readonly SceneRenderer renderer;
    private readonly InputRouter input = new();
    private readonly Scene scene;
    private readonly ScriptRunner? script;
    private readonly GameDriver? driver;
    private readonly string screenshotFolder;
    private readonly Queue<string> screenshotsDue = new();
    private CanvasMapping mapping;

    public GameContent(VorlenGame window, LaunchOptions options, LaunchFolders folders)
    {
        this.window = window;
        log = new ConsoleFileLog(folders.DataDir, echoDebug: options.Verbose);
        frameLoop = new FrameLoop();
        files = new FileResources(folders.ResourcesDir, frameLoop, log);
        store = new FileKeyValueStore(folders.DataDir, log);
        audio = new DesktopAudio(path => files.FindFile(path, [".wav"]), log);
        device = new DesktopDevice(SystemLanguage.Current(), new UrlOpener(log, UrlOpener.SystemLauncher), window.Exit);
        fonts = new FontLibrary(files, log);
        pictures = new PictureTextures(
            window.GraphicsDevice,
            picture => files.PictureFileOf(picture) ?? files.FindFile(picture.Path, FileResources.PictureExtensions),
            log);
        resources = new PreparingResources(files, pictures, () =>
        {
            var (_, _, w, h) = mapping.ScreenArea();
            return (w, h);
        });
        renderer = new SceneRenderer(window.GraphicsDevice, pictures, fonts);

        scene = new Scene
        {
            TextMeasurer = fonts,
            Resources = resources,
            ErrorHandler = e => log.Error($"{e.GetType().Name}: {e.Message}"),
        };
        GameStarter.RegisterViewTypes(scene.Registry);
        ScreenResized();
        var layout = resources.LoadLayout(MainSceneLayout)
            ?? throw new StartupException($"Layout: '{MainSceneLayout}' not found in '{folders.ResourcesDir}'");
        try
        {
            scene.LoadIntoRoot(layout);
        }
        catch (LayoutException e)
        {
            throw new StartupException($"Layout: {e.Message}", e);
        }

        StartupTrace.Mark("scene");
        input.Attach(window.Window);

        screenshotFolder = Path.GetDirectoryName(Path.GetFullPath(options.ScreenshotFile ?? "screenshot.png"))!;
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
            driver = new GameDriver(scene, frameLoop);
            script = new ScriptRunner(parsed, driver, name => screenshotsDue.Enqueue(name), log);
        }

        // The game's local analytics file lives in the data folder.
        var settings = new DictionaryAppSettings([new KeyValuePair<string, string>(GameStarter.AnalyticsFolderSetting, folders.DataDir)]);
        Platform = new PlatformServices(frameLoop, frameLoop, new SystemLocalDateTime(), store, resources, audio, device,
            new SeededRandom(), log, settings);
        StartupTrace.Mark("services");
        if (!options.SceneOnly) Game = GameStarter.Start(Platform, scene, testMode: false);
    }

    public PlatformServices Platform { get; }

    /// <summary>The started game; null with --scene-only.</summary>
    public GameInstance? Game { get; }

    public Scene Scene => scene;

    public bool Finished => script is { Finished: true } && screenshotsDue.Count == 0;

    public void Update(double dt)
    {
        if (driver is not null) dt = driver.FrameSeconds;
        // A script plays alone: the real mouse and keyboard would make its runs differ.
        bool back = script is null && input.Deliver(scene, ToCanvas);
        device.SetBackPressed(back);
        GameDriver.RunFrame(frameLoop, scene, dt);
        script?.OnFrame(dt);
    }

    public void Draw()
    {
        renderer.Begin(mapping);
        scene.CollectDraw(renderer);
        renderer.End();
        while (screenshotsDue.TryDequeue(out string? name)) window.SaveScreenshot(ScreenshotFile(name));
    }

    /// <summary>Where a script's named screenshot goes: beside --screenshot FILE, else in the current folder; ".png" added.</summary>
    public string ScreenshotFile(string name)
    {
        string file = Path.HasExtension(name) ? name : name + ".png";
        return Path.IsPathRooted(file) ? file : Path.Combine(screenshotFolder, file);
    }

    public void ScreenResized()
    {
        var (w, h) = window.BackBufferSize;
        mapping = CanvasMapping.Fit(scene.CanvasWidth, scene.CanvasHeight, w, h);
        device.SetScreenSize(w, h);
    }

    public void Closing()
    {
        try
        {
            store.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Saving on exit failed: {e.Message}");
        }
        // The analytics writer works in the background: closing it writes what is still queued.
        (Game?.Get<Vorlen.Logic.Interfaces.Analytics.IAnalyticsBackend>() as IDisposable)?.Dispose();
    }

    private System.Numerics.Vector2 ToCanvas(System.Numerics.Vector2 windowPixels) =>
        mapping.ToCanvas(window.WindowToBackBuffer(windowPixels));

    public void Dispose()
    {
        Game?.Dispose();
        renderer.Dispose();
        pictures.Dispose();
        fonts.Dispose();
        audio.Dispose();
        log.Dispose();
    }
}
