namespace Vorlen.Platform.Services.Notifications;

/// <summary>The desktop's own notification command, where there is one.</summary>
public interface IDesktopNotifier
{
    void Notify(string title, string text, string? iconFile);
}
