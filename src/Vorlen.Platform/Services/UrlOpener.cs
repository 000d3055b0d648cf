using System.Diagnostics;

namespace Vorlen.Platform.Services;

/// <summary>
/// Opens web and mail addresses for the device. Only absolute <c>http</c>, <c>https</c> and
/// <c>mailto</c> addresses are ever handed on; anything else (files, other programs' schemes,
/// relative or malformed text) is refused. A refusal or a desktop without an opener is no fault of
/// the game (the caller shows what it can instead), so both are logged at Info.
/// </summary>
public sealed class UrlOpener
{
    private readonly ILog _log;
    private readonly Action<string> _launch;

    /// <param name="launch">Opens an address already checked; <see cref="SystemLauncher"/> on the desktop.</param>
    public UrlOpener(ILog log, Action<string> launch)
    {
        this._log = log;
        this._launch = launch;
    }

    /// <summary>The address to hand on, normalised, or null when the policy refuses it.</summary>
    public static string? Check(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Trim() != url || url.Any(char.IsControl))
            return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return null;
        switch (uri.Scheme)
        {
            case "http":
            case "https":
                return string.IsNullOrEmpty(uri.Host) || !string.IsNullOrEmpty(uri.UserInfo) ? null : uri.AbsoluteUri;
            case "mailto":
                return uri.AbsoluteUri.Length > "mailto:".Length ? uri.AbsoluteUri : null;
            default:
                return null;
        }
    }

    /// <summary>Opens the address when the policy allows it; returns whether it was handed on.</summary>
    public bool Open(string? url)
    {
        var checkedUrl = Check(url);
        if (checkedUrl is null)
        {
            _log.Info($"Refused to open '{url}': only http, https and mailto addresses are opened.");
            return false;
        }
        try
        {
            _launch(checkedUrl);
            _log.Debug($"Opened '{checkedUrl}'.");
            return true;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception or IOException)
        {
            _log.Info($"Could not open '{checkedUrl}': {e.Message}");
            return false;
        }
    }

    /// <summary>Hands an address to the desktop's opener (xdg-open on Linux, open on macOS, the shell on Windows), never through a shell command line.</summary>
    public static void SystemLauncher(string url)
    {
        ProcessStartInfo start;
        if (OperatingSystem.IsWindows())
            start = new ProcessStartInfo(url) { UseShellExecute = true };
        else
        {
            start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            start.ArgumentList.Add(url);
        }
        using var process = Process.Start(start);
    }
}
