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

/// <summary>Uniform random source; seedable for tests.</summary>
public interface IRandomSource
{
    /// <summary>Integer in [minInclusive, maxExclusive).</summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>Float in [0, 1).</summary>
    float Value();
}

/// <summary>Debug, info and error logs: plain text lines.</summary>
public interface ILog
{
    void Debug(string message);

    /// <summary>A line worth reading in a normal run (the start-up summary, say); a debug line where the log has no such level.</summary>
    void Info(string message) => Debug(message);

    void Error(string message);
}

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public bool Contains(float px, float py) => px >= X && px < XMax && py >= Y && py < YMax;
}
