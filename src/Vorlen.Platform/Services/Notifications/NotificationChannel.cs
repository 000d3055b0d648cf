namespace Vorlen.Platform.Services.Notifications;

/// <summary>A channel the game's local notifications are posted on; importance 4 is "high".</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
