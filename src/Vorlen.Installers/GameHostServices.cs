using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;

namespace Vorlen.Installers;

/// <summary>
/// The services a host makes once and keeps for its whole life: they outlive a restart of the
/// game (the stored values, the device, the clock of the device, the analytics file), where the
/// frame loop, the resources and the scene are made again for each start.
/// </summary>
public sealed record GameHostServices(
    IKeyValueStore Store,
    ISettableLocalDateTime DateTime,
    IAudio Audio,
    IDevice Device,
    IRandomSource Random,
    ILog Log,
    IAppSettings Settings,
    IAnalyticsBackend Analytics);
