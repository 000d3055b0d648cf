namespace Vorlen.Platform.Services;

/// <summary>Device services the game relies on.</summary>
public interface IDevice
{
    /// <summary>The system language as a LanguageCode name ("English", "Russian", "Ukrainian", ...).</summary>
    string SystemLanguage { get; }

    int ScreenWidth { get; }
    int ScreenHeight { get; }

    /// <summary>Safe area in screen pixels, origin bottom-left. The whole window on the desktop.</summary>
    Rect SafeArea { get; }

    /// <summary>Raised when the screen size changes (window resized).</summary>
    event Action? ScreenChanged;

    /// <summary>True during the frame in which the back key (Escape) went down.</summary>
    bool BackPressed { get; }

    void Quit();

    /// <summary>Opens an http, https or mailto address; anything else is refused and logged. Returns whether it was opened.</summary>
    bool OpenUrl(string url);

    /// <summary>Display sleep timeout; a no-op where the platform has none.</summary>
    void SetNeverSleep(bool neverSleep);
}
