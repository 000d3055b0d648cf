using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Services;

/// <summary>
/// The device as the game sees it on the desktop: the window is the screen and all of it is
/// safe; Escape is the back key; addresses open through the URL policy.
/// </summary>
public sealed class DesktopDevice : IDevice
{
    private readonly UrlOpener _urls;
    private readonly Action _quit;

    public DesktopDevice(string systemLanguage, UrlOpener urls, Action quit)
    {
        SystemLanguage = systemLanguage;
        this._urls = urls;
        this._quit = quit;
    }

    public string SystemLanguage { get; }

    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }

    public Rect SafeArea => new(0, 0, ScreenWidth, ScreenHeight);

    public event Action? ScreenChanged;

    public bool BackPressed { get; private set; }

    /// <summary>Whether the game asked to keep the display awake.</summary>
    public bool NeverSleep { get; private set; }

    public bool QuitRequested { get; private set; }

    public void Quit()
    {
        QuitRequested = true;
        _quit();
    }

    public bool OpenUrl(string url) => _urls.Open(url);

    public void SetNeverSleep(bool neverSleep) => NeverSleep = neverSleep;

    /// <summary>Called by the window with its drawable size; raises <see cref="ScreenChanged"/> when it differs.</summary>
    public void SetScreenSize(int width, int height)
    {
        if (width == ScreenWidth && height == ScreenHeight) return;
        ScreenWidth = width;
        ScreenHeight = height;
        ScreenChanged?.Invoke();
    }

    /// <summary>Called by the window at the start of each frame: whether Escape went down unused.</summary>
    public void SetBackPressed(bool pressed) => BackPressed = pressed;
}
