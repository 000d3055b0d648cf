using System.Diagnostics;

namespace Vorlen.Desktop.Tests;

/// <summary>Runs the built game executable as a player would start it.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Stdout, string Stderr);

    public static string Executable
    {
        get
        {
            string baseDir = AppContext.BaseDirectory;
            string config = baseDir.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
            string repo = Path.GetDirectoryName(FontLibraryTests.FindRepoResources())!;
            string exe = Path.Combine(repo, "src", "Vorlen.Desktop", "bin", config, "net10.0", OperatingSystem.IsWindows() ? "Vorlen.exe" : "Vorlen");
            if (!File.Exists(exe)) throw new FileNotFoundException("the game is not built", exe);
            return exe;
        }
    }

    public static Result Run(IEnumerable<string> args, string? display = null, string? workingDir = null, int timeoutSeconds = 120)
    {
        var start = new ProcessStartInfo(Executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = workingDir ?? Path.GetTempPath(),
        };
        foreach (string a in args) start.ArgumentList.Add(a);
        if (display is not null) start.Environment["DISPLAY"] = display;
        else start.Environment.Remove("DISPLAY");
        // No sound card on test machines: the audio library's null device runs the real audio code.
        start.Environment["ALSOFT_DRIVERS"] = "null";

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {timeoutSeconds} s: {stderr.Result}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }
}

/// <summary>
/// An X display for window tests: the one in DISPLAY when set, else an Xvfb we start and stop.
/// Without either the window tests are skipped (see <see cref="WindowFactAttribute"/>).
/// </summary>
public sealed class XDisplay : IDisposable
{
    private readonly Process? xvfb;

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
            xvfb = Process.Start(start)!;
            var until = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists($"/tmp/.X11-unix/X{n}") && !xvfb.HasExited && DateTime.UtcNow < until) Thread.Sleep(50);
            if (xvfb.HasExited) throw new InvalidOperationException($"Xvfb :{n} did not start");
            Name = $":{n}";
            return;
        }
    }

    public string Name { get; } = "";

    public void Dispose()
    {
        if (xvfb is { HasExited: false })
        {
            // Asked to stop, the server removes its socket and lock file; killed, it would leave them behind.
            if (kill(xvfb.Id, 15) != 0 || !xvfb.WaitForExit(5000)) xvfb.Kill();
            xvfb.WaitForExit(5000);
        }
        xvfb?.Dispose();
    }

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);
}

/// <summary>A test that opens real windows: skipped, saying why, when there is no display and no Xvfb.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string NoDisplay = "no DISPLAY and no Xvfb on this machine: window tests skipped (apt-get install xvfb)";

    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && FindXvfb() is null) Skip = NoDisplay;
    }

    public static string? FindXvfb()
    {
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin").Split(Path.PathSeparator))
        {
            string candidate = Path.Combine(dir, "Xvfb");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
