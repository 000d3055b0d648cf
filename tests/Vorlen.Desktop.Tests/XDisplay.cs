using System.Diagnostics;

namespace Vorlen.Desktop.Tests;

/// <summary>
/// An X display for window tests: the one in DISPLAY when set, else an Xvfb we start and stop.
/// Without either the window tests are skipped (see <see cref="WindowFactAttribute"/>).
/// </summary>
public sealed class XDisplay : IDisposable
{
    private readonly Process? _xvfb;

    public XDisplay()
    {
        string? existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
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
            return;
        }
    }

    public string Name { get; } = "";

    public void Dispose()
    {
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
