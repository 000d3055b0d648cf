using Vorlen.Platform.StandIns;
using Vorlen.Headless;
using Vorlen.Installers;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;

namespace Vorlen.StoreWriter;

/// <summary>The game without a window over the store on disk, so what it saves while played is what a kill may cut short.</summary>
public sealed class PlayingHost : GameHost
{
    private readonly string _resources;
    private readonly ILog _log;

    public PlayingHost(IKeyValueStore store, string resources, ILog log)
        : base(
            new GameHostServices(store, new FakeLocalDateTime(new DateTime(2025, 3, 14, 12, 0, 0, DateTimeKind.Local)), new SilentAudio(),
                new FakeDevice(log), new SeededRandom(1), log, new DictionaryAppSettings([new(StandInSettings.AdsInterstitials, "off")]), new JsonLinesAnalyticsBackend(null, log)),
            startGame: true, testMode: false)
    {
        _resources = resources;
        _log = log;
        Driver = new GameDriver(this);
        Boot();
    }

    public GameDriver Driver { get; }

    protected override IResources CreateResources(FrameLoop loop) => new FileResources(_resources, loop, _log, loadInline: true);
}
