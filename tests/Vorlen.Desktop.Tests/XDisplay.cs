using System.Diagnostics;

namespace Vorlen.Desktop.Tests;

/// <summary>
/// An X display for window tests: the one in DISPLAY when set, else an Xvfb we start and stop.
/// Without either the window tests are skipped (see <see cref="WindowFactAttribute"/>).
/// </summary>
public sealed class XDisplay : IDisposable
{
    private readonly Process? _xvfb;
    private readonly Process? _windowManager;

    /// <param name="ownServer">Start a display of our own even when DISPLAY is set (when Xvfb is installed).</param>
    /// <param name="windowManagerName">A window manager to run on our own display, when it is installed (e.g. "openbox").</param>
    public XDisplay(bool ownServer = false, string? windowManagerName = null)
    {
        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing) && (!ownServer || WindowFactAttribute.FindXvfb() is null))
        {
            Name = existing;
            return;
        }
        string? server = WindowFactAttribute.FindXvfb() ?? throw new InvalidOperationException(WindowFactAttribute.NoDisplay);
        for (int n = 90 + Random.Shared.Next(0, 60); ; n++)
        {
            if (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) continue;
            var start = new ProcessStartInfo(server) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (string a in new[] { $":{n}", "-screen", "0", "1920x1080x24", "-nolisten", "tcp" }) start.ArgumentList.Add(a);
            _xvfb = Process.Start(start)!;
            var until = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists($"/tmp/.X11-unix/X{n}") && !_xvfb.HasExited && DateTime.UtcNow < until) Thread.Sleep(50);
            if (_xvfb.HasExited) throw new InvalidOperationException($"Xvfb :{n} did not start");
            Name = $":{n}";
            if (windowManagerName is not null && WindowFactAttribute.FindProgram(windowManagerName) is { } wm)
            {
                var manager = new ProcessStartInfo(wm) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
                manager.Environment["DISPLAY"] = Name;
                _windowManager = Process.Start(manager);
                Thread.Sleep(500);
                WindowManager = _windowManager is { HasExited: false } ? windowManagerName : null;
            }
            return;
        }
    }

    public string Name { get; } = "";

    /// <summary>The window manager running on this display, if one was started.</summary>
    public string? WindowManager { get; }

    public void Dispose()
    {
        if (_windowManager is { HasExited: false })
        {
            _windowManager.Kill();
            _windowManager.WaitForExit(5000);
        }
        _windowManager?.Dispose();
        if (_xvfb is { HasExited: false })
        {
            // Asked to stop, the server removes its socket and lock file; killed, it would leave them behind.
            if (kill(_xvfb.Id, 15) != 0 || !_xvfb.WaitForExit(5000)) _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb?.Dispose();
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}
