/*
 * Builds the platform services a game needs in tests, with controllable time, an in-memory store
 * and log, and the real resource files. StartGame makes a fresh platform and passes its services
 * and host bindings to GameStarter; a test can also construct the platform itself to keep hold of
 * its clock, store or log.
 */
using Vorlen.Installers;
using Vorlen.Installers.Container;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;
using Vorlen.Platform.Ui;

namespace Vorlen.Core.Tests;

/// <summary>Fake platform services over the repository's real resources and an in-memory store.</summary>
public sealed class TestPlatform
{
    /// <summary>
    /// Passing the store of an earlier platform lets a test start again over saved data; null gives
    /// an empty one.
    /// </summary>
    public TestPlatform(MemoryKeyValueStore? store = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        // One frame loop fills two roles, so running it drives both. Store must be assigned before
        // this line, while the other arguments come from initializers.
        Services = new PlatformServices(
            FrameLoop, FrameLoop, DateTime, Store,
            new FileResources(ResourceRoot(), FrameLoop, Log, loadInline: true),
            new SilentAudio(), new Device(), new SeededRandom(7), Log, new DictionaryAppSettings());
    }

    public FrameLoop FrameLoop { get; } = new();
    public FakeLocalDateTime DateTime { get; } = new(new DateTime(2026, 5, 6, 9, 0, 0, DateTimeKind.Local));
    public MemoryKeyValueStore Store { get; }
    public MemoryLog Log { get; } = new();
    public PlatformServices Services { get; }

    /// <summary>What a host binds of its own: the analytics backend, keeping its lines in memory.</summary>
    public void BindHostServices(DiContainer container) =>
        container.BindInstance(new JsonLinesAnalyticsBackend(null, Log), typeof(IAnalyticsBackend));

    /// <summary>A new game over a new test platform, in test mode, with the host's services bound.</summary>
    public static GameInstance StartGame(Action<CompositionOverrides>? overrides = null)
    {
        var platform = new TestPlatform();
        return GameStarter.Start(platform.Services, new Scene(), testMode: true, platform.BindHostServices, overrides);
    }

    public static string ResourceRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output folder until a parent holds Resources/Json, so tests do not
        // depend on the working directory.
        while (dir != null && !Directory.Exists(Path.Combine(dir.FullName, "Resources", "Json")))
            dir = dir.Parent;
        // The search ends with null above the drive root, and that becomes an exception here
        // instead of a wrong path.
        return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("Resources"), "Resources");
    }

    private sealed class Device : IDevice
    {
        public string SystemLanguage => "English";
        public int ScreenWidth => 1920;
        public int ScreenHeight => 1080;
        public Rect SafeArea => new(0, 0, 1920, 1080);
        /// <summary>
        /// Accepts subscribers without keeping them, as this screen never changes size.
        /// </summary>
        public event Action? ScreenChanged { add { } remove { } }
        public bool BackPressed => false;
        public void Quit() { }
        public bool OpenUrl(string url) => false;
        public void SetNeverSleep(bool neverSleep) { }
    }
}
