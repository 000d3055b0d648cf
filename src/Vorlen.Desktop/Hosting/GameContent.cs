using Vorlen.Desktop.Audio;
using Vorlen.Desktop.Input;
using Vorlen.Desktop.Rendering;
using Vorlen.Desktop.Services;
using Vorlen.Installers;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The game in the window: the desktop's platform services, the main scene, and the started
/// game. Each frame delivers input, runs the frame loop (whose first per-frame tick updates the
/// scene) and draws the scene.
/// </summary>
public sealed class GameContent : IWindowContent, IDisposable
{
    public const string MainSceneLayout = "Layouts/MainScene";

    private readonly VorlenGame window;
    private readonly ConsoleFileLog log;
    private readonly FrameLoop frameLoop;
    private readonly FileResources resources;
    private readonly FileKeyValueStore store;
    private readonly DesktopAudio audio;
    private readonly DesktopDevice device;
    private readonly FontLibrary fonts;
    private readonly PictureTextures pictures;
    private readonly SceneRenderer renderer;
    private readonly InputRouter input = new();
    private readonly Scene scene;
    private CanvasMapping mapping;

    public GameContent(VorlenGame window, LaunchOptions options, LaunchFolders folders)
    {
        this.window = window;
        log = new ConsoleFileLog(folders.DataDir, echoDebug: options.Verbose);
        frameLoop = new FrameLoop();
        resources = new FileResources(folders.ResourcesDir, frameLoop, log);
        store = new FileKeyValueStore(folders.DataDir, log);
        audio = new DesktopAudio(path => resources.FindFile(path, [".wav"]), log);
        device = new DesktopDevice(SystemLanguage.Current(), new UrlOpener(log, UrlOpener.SystemLauncher), window.Exit);
        fonts = new FontLibrary(resources, log);
        pictures = new PictureTextures(
            window.GraphicsDevice,
            picture => resources.PictureFileOf(picture) ?? resources.FindFile(picture.Path, FileResources.PictureExtensions),
            log);
        renderer = new SceneRenderer(window.GraphicsDevice, pictures, fonts);

        scene = new Scene
        {
            TextMeasurer = fonts,
            Resources = resources,
            ErrorHandler = e => log.Error($"{e.GetType().Name}: {e.Message}"),
        };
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

        input.Attach(window.Window);
        ScreenResized();
        frameLoop.OnFrame(dt => scene.Update(dt));

        Platform = new PlatformServices(frameLoop, frameLoop, new SystemLocalDateTime(), store, resources, audio, device,
            new SeededRandom(), log, new DictionaryAppSettings());
        Game = GameStarter.Start(Platform, scene, testMode: false);
    }

    public PlatformServices Platform { get; }
    public GameInstance Game { get; }
    public Scene Scene => scene;

    public bool Finished => false;

    public void Update(double dt)
    {
        bool back = input.Deliver(scene, ToCanvas, window.IsActive);
        device.SetBackPressed(back);
        frameLoop.RunFrame(dt);
    }

    public void Draw()
    {
        renderer.Begin(mapping);
        scene.CollectDraw(renderer);
        renderer.End();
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
    }

    private System.Numerics.Vector2 ToCanvas(System.Numerics.Vector2 windowPixels) =>
        mapping.ToCanvas(window.WindowToBackBuffer(windowPixels));

    public void Dispose()
    {
        renderer.Dispose();
        pictures.Dispose();
        fonts.Dispose();
        audio.Dispose();
        log.Dispose();
    }
}
