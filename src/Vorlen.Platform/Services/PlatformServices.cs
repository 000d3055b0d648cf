namespace Vorlen.Platform.Services;

/// <summary>
/// Everything a host (the desktop window or the headless test host) hands to the game.
/// </summary>
public sealed record PlatformServices(
    IFrameLoop FrameLoop,
    IGameClock Clock,
    ILocalDateTime DateTime,
    IKeyValueStore Store,
    IResources Resources,
    IAudio Audio,
    IDevice Device,
    IRandomSource Random,
    ILog Log,
    IAppSettings Settings);
