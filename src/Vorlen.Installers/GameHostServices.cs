using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Analytics;
using Vorlen.Platform.Services.Notifications;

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
    IAnalyticsBackend Analytics)
{
    /// <summary>The intent data of the notification the game was launched from (the first start only); null for a plain launch.</summary>
    public string? LaunchNotificationData { get; init; }

    /// <summary>The desktop's own notification command, used beside the in-game toast; none by default.</summary>
    public IDesktopNotifier? Notifier { get; init; }
}
