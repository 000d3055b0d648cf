using Vorlen.Platform.Services;

namespace Vorlen.Headless;

/// <summary>The device of the headless host: language, screen and back key set by the test; quits and opened addresses recorded.</summary>
public sealed class FakeDevice : IDevice
{
    private readonly UrlOpener _urlOpener;
    private readonly List<string> _openedUrls = new();

    public FakeDevice(ILog log, string systemLanguage = "English", int screenWidth = 1920, int screenHeight = 1080)
    {
        SystemLanguage = systemLanguage;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        _urlOpener = new UrlOpener(log, _openedUrls.Add);
    }

    public string SystemLanguage { get; set; }

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);

    public event Action? ScreenChanged;

    public bool BackPressed { get; set; }

    /// <summary>How many times the game asked to quit.</summary>
    public int QuitRequests { get; private set; }

    /// <summary>Addresses the policy let through, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => _openedUrls;

    public bool? NeverSleep { get; private set; }

    public void SetScreenSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ScreenWidth = width;
        ScreenHeight = height;
        ScreenChanged?.Invoke();
    }

    public void Quit() => QuitRequests++;

    public bool OpenUrl(string url) => _urlOpener.Open(url);

    public void SetNeverSleep(bool neverSleep) => NeverSleep = neverSleep;
}
