using Vorlen.Installers;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Headless;

/// <summary>What the headless game starts with.</summary>
public sealed record HeadlessOptions
{
    /// <summary>The resource folder; null: the repository's <c>Resources/</c>, found upwards from the running program.</summary>
    public string? ResourcesDirectory { get; init; }

    /// <summary>A stored player record text, put under "PlayerData" before the game starts (a returning player).</summary>
    public string? StoredRecord { get; init; }

    /// <summary>Further stored values.</summary>
    public IReadOnlyDictionary<string, string>? StoredValues { get; init; }

    public string SystemLanguage { get; init; } = "English";
    public int ScreenWidth { get; init; } = 1920;
    public int ScreenHeight { get; init; } = 1080;
    public int RandomSeed { get; init; } = 1;

    /// <summary>The device's local date and time at start; it moves only when the test moves it.</summary>
    public DateTime Now { get; init; } = new(2025, 3, 14, 12, 0, 0, DateTimeKind.Local);

    public double FixedStep { get; init; } = 0.02;
    public double FrameSeconds { get; init; } = 1.0 / 60;
    public IReadOnlyDictionary<string, string>? Settings { get; init; }

    /// <summary>The layout built into the scene before the game starts.</summary>
    public string MainSceneLayout { get; init; } = HeadlessGame.MainSceneLayout;

    /// <summary>Whether to start the game (the composition root) once the scene is built.</summary>
    public bool StartGame { get; init; } = true;

    /// <summary>Also write the log lines to the console.</summary>
    public bool EchoLog { get; init; }
}

/// <summary>
/// The complete game without a window: the real composition root over the real resources,
/// with a manual frame loop and clock, an in-memory store, silent audio, a fake device, a seeded
/// random source and a log kept in memory. <see cref="Driver"/> plays it.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const string MainSceneLayout = "Layouts/MainScene";
    public const string PlayerDataKey = "PlayerData";
    public const string SolutionFile = "Vorlen.sln";

    private HeadlessGame(
        HeadlessOptions options, FrameLoop loop, MemoryKeyValueStore store, FileResources resources,
        SilentAudio audio, FakeDevice device, MemoryLog log, FakeLocalDateTime dateTime, Scene scene, PlatformServices platform)
    {
        Options = options;
        Loop = loop;
        Store = store;
        Resources = resources;
        Audio = audio;
        Device = device;
        Log = log;
        DateTime = dateTime;
        Scene = scene;
        Platform = platform;
        Driver = new GameDriver(scene, loop, options.FrameSeconds);
    }

    public HeadlessOptions Options { get; }
    public FrameLoop Loop { get; }
    public MemoryKeyValueStore Store { get; }
    public FileResources Resources { get; }
    public SilentAudio Audio { get; }
    public FakeDevice Device { get; }
    public MemoryLog Log { get; }
    public FakeLocalDateTime DateTime { get; }
    public Scene Scene { get; }
    public PlatformServices Platform { get; }
    public GameDriver Driver { get; }

    /// <summary>The started game; null when the options said not to start it.</summary>
    public GameInstance? Game { get; private set; }

    /// <summary>Lets go of the started game's components.</summary>
    public void Dispose() => Game?.Dispose();

    /// <summary>Builds the platform, the scene from the main scene layout, and starts the game in test mode.</summary>
    public static HeadlessGame Create(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        var log = new MemoryLog();
        if (options.EchoLog)
            log.Forward = new ConsoleFileLog(null);
        var loop = new FrameLoop(options.FixedStep);

        var seed = new Dictionary<string, string>(options.StoredValues ?? new Dictionary<string, string>());
        if (options.StoredRecord is not null)
            seed[PlayerDataKey] = options.StoredRecord;
        var store = new MemoryKeyValueStore(seed);

        var resourcesDirectory = options.ResourcesDirectory ?? FindResourcesDirectory();
        // Asynchronous loads read at once but still answer in a later frame: runs repeat to the frame.
        var resources = new FileResources(resourcesDirectory, loop, log, loadInline: true);
        var audio = new SilentAudio();
        var device = new FakeDevice(log, options.SystemLanguage, options.ScreenWidth, options.ScreenHeight);
        var dateTime = new FakeLocalDateTime(options.Now);
        var settings = new DictionaryAppSettings(options.Settings);
        var platform = new PlatformServices(
            loop, loop, dateTime, store, resources, audio, device, new SeededRandom(options.RandomSeed), log, settings);

        var scene = new Scene
        {
            Resources = resources,
            ErrorHandler = e => log.Error(e.ToString()),
        };
        GameStarter.RegisterViewTypes(scene.Registry);
        var layout = resources.LoadLayout(options.MainSceneLayout)
            ?? throw new InvalidOperationException($"The main scene layout '{options.MainSceneLayout}' is missing from '{resourcesDirectory}'.");
        scene.LoadIntoRoot(layout);

        var game = new HeadlessGame(options, loop, store, resources, audio, device, log, dateTime, scene, platform);
        if (options.StartGame)
            game.Game = GameStarter.Start(platform, scene, testMode: true);
        return game;
    }

    /// <summary>Plays a driver script to its end; a failed step throws <see cref="ScriptFailedException"/>.</summary>
    public void RunScript(DriverScript script) => new ScriptRunner(script, Driver, screenshot: null, Log).RunToEnd();

    public void RunScript(string text, string source = "script") => RunScript(DriverScript.Parse(text, source));

    public void RunScriptFile(string file) => RunScript(DriverScript.Load(file));

    /// <summary>The back key (Escape) goes down for one frame.</summary>
    public void PressBack()
    {
        Device.BackPressed = true;
        try
        {
            Driver.Frames(1);
        }
        finally
        {
            Device.BackPressed = false;
        }
    }

    /// <summary>The repository's <c>Resources/</c>: next to <c>Vorlen.sln</c>, upwards from the running program.</summary>
    public static string FindResourcesDirectory(string? startDirectory = null) =>
        Path.Combine(FindRepositoryRoot(startDirectory), "Resources");

    public static string FindRepositoryRoot(string? startDirectory = null)
    {
        for (var dir = new DirectoryInfo(startDirectory ?? AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException(
            $"No folder above '{startDirectory ?? AppContext.BaseDirectory}' holds {SolutionFile}; give the resource folder explicitly.");
    }
}
