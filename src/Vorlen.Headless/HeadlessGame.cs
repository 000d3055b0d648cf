using Vorlen.Platform.StandIns;
using Vorlen.Installers;
using Vorlen.Installers.Container;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;

namespace Vorlen.Headless;

/// <summary>
/// The complete game without a window: the real composition root over the real resources,
/// with a manual frame loop and clock, an in-memory store, silent audio, a fake device, a seeded
/// random source and a log kept in memory. <see cref="Driver"/> plays it. Start-up and the frame
/// order are the window's (<see cref="GameHost"/>); only these services differ.
/// </summary>
public sealed class HeadlessGame : GameHost
{
    public const string PlayerDataKey = "PlayerData";
    public const string SolutionFile = "Vorlen.sln";

    private readonly string _resourcesDirectory;
    private readonly MemoryKeyValueStore? _memoryStore;
    private bool _backKeyHeld;

    private HeadlessGame(HeadlessOptions options, string resourcesDirectory, MemoryLog log, IKeyValueStore store,
        FakeDevice device, FakeLocalDateTime dateTime, SilentAudio audio)
        : base(
            new GameHostServices(store, dateTime, audio, device, new SeededRandom(options.RandomSeed), log,
                HeadlessSettings(options.Settings), new JsonLinesAnalyticsBackend(options.AnalyticsFolder, log))
            {
                LaunchNotificationData = options.FromNotification,
                Notifier = options.Notifier,
            },
            options.StartGame, testMode: true, options.MainSceneLayout, options.FixedStep, options.FrameSeconds)
    {
        Options = options;
        _resourcesDirectory = resourcesDirectory;
        Storage = store;
        _memoryStore = store as MemoryKeyValueStore;
        Audio = audio;
        Device = device;
        Log = log;
        DateTime = dateTime;
        Driver = new GameDriver(this);
        Faults.Rethrow = options.RethrowFaults;
        Boot();
    }

    public HeadlessOptions Options { get; }

    /// <summary>
    /// The given settings; unless they say otherwise, the stand-in network loads no interstitial,
    /// so a test or a script meets a full-window advert only where it asks for one.
    /// </summary>
    private static DictionaryAppSettings HeadlessSettings(IReadOnlyDictionary<string, string>? given)
    {
        var settings = new DictionaryAppSettings(given);
        if (given is null || !given.ContainsKey(StandInSettings.AdsInterstitials))
            settings.Set(StandInSettings.AdsInterstitials, "off");
        return settings;
    }
    /// <summary>The stored values, held in memory (unless <see cref="HeadlessOptions.DataDirectory"/> put them on disk).</summary>
    public MemoryKeyValueStore Store => _memoryStore
        ?? throw new InvalidOperationException($"This game keeps its values on disk in '{Options.DataDirectory}': read them through Storage.");

    /// <summary>The store the game keeps its values in: <see cref="Store"/>, or the files of <see cref="HeadlessOptions.DataDirectory"/>.</summary>
    public IKeyValueStore Storage { get; }

    /// <summary>The resources of the running start (a restart reads them anew).</summary>
    public FileResources Resources { get; private set; } = null!;

    public SilentAudio Audio { get; }
    public FakeDevice Device { get; }
    public MemoryLog Log { get; }
    public FakeLocalDateTime DateTime { get; }
    public GameDriver Driver { get; }

    /// <summary>Builds the platform, the scene from the main scene layout, and starts the game in test mode.</summary>
    protected override void Override(CompositionOverrides overrides) => Options.Overrides?.Invoke(overrides);

    public static HeadlessGame Create(HeadlessOptions? options = null)
    {
        options ??= new HeadlessOptions();
        var log = new MemoryLog();
        if (options.EchoLog)
            log.Forward = new ConsoleFileLog(null);

        var seed = new Dictionary<string, string>(options.StoredValues ?? new Dictionary<string, string>());
        if (options.StoredRecord is not null)
            seed[PlayerDataKey] = options.StoredRecord;
        IKeyValueStore store = options.DataDirectory is null ? new MemoryKeyValueStore(seed) : SeededFiles(options.DataDirectory, seed, log);

        var resourcesDirectory = options.ResourcesDirectory ?? FindResourcesDirectory();
        var device = new FakeDevice(log, options.SystemLanguage, options.ScreenWidth, options.ScreenHeight);
        return new HeadlessGame(options, resourcesDirectory, log, store, device, new FakeLocalDateTime(options.Now), new SilentAudio());
    }

    private static FileKeyValueStore SeededFiles(string directory, IReadOnlyDictionary<string, string> seed, ILog log)
    {
        var files = new FileKeyValueStore(directory, log);
        foreach (var (key, value) in seed)
            files.Set(key, value);
        if (seed.Count > 0)
            files.Flush();
        return files;
    }

    // Asynchronous loads read at once but still answer in a later frame: runs repeat to the frame.
    protected override IResources CreateResources(FrameLoop loop) =>
        Resources = new FileResources(_resourcesDirectory, loop, Log, loadInline: true);

    protected override Exception LayoutMissing(string layout) =>
        new InvalidOperationException($"The main scene layout '{layout}' is missing from '{_resourcesDirectory}'.");

    /// <summary>Plays a driver script to its end; a failed step throws <see cref="ScriptFailedException"/>.</summary>
    public void RunScript(DriverScript script) => new ScriptRunner(script, Driver, screenshot: null, Log).RunToEnd();

    public void RunScript(string text, string source = "script") => RunScript(DriverScript.Parse(text, source));

    public void RunScriptFile(string file) => RunScript(DriverScript.Load(file));

    /// <summary>A driver's Escape that no widget took is the back key for one frame, as in the window.</summary>
    protected override void DeliverInput()
    {
        if (_backKeyHeld)
        {
            Device.BackPressed = false;
            _backKeyHeld = false;
        }
        if (TakeBackKeyDue())
        {
            Device.BackPressed = BackKeyForGame(true);
            _backKeyHeld = true;
        }
    }

    /// <summary>The back key (Escape) goes down for one frame; an open stand-in dialog takes it and closes.</summary>
    public void PressBack()
    {
        Device.BackPressed = BackKeyForGame(true);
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
