namespace Vorlen.Platform.Services.Notifications;

/// <summary>A reminder the game asks the device to show at <see cref="FireTime"/> (local time).</summary>
public sealed record LocalNotification(
    string Title, string Text, DateTime FireTime, string LargeIcon, string IntentData, string ChannelId);
