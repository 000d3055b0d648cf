using System.Diagnostics;
using System.Globalization;
using Vorlen.Headless;

namespace Vorlen.Bench;

/// <summary>
/// Runs the game's executable as a process, as a player would start it: the JIT build beside the
/// bench (through <c>dotnet</c>) or the published one. While it runs, its peak resident memory
/// and its CPU time are read from the system; a run can be stopped after a while.
/// </summary>
public sealed class GameProcess
{
    // The walkthrough takes eight minutes of frames at best; a shared machine may take twice that.
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromMinutes(30);

    private GameProcess(string describe, string program, IReadOnlyList<string> prefix)
    {
        Describe = describe;
        Program = program;
        Prefix = prefix;
    }

    public string Describe { get; }
    public string Program { get; }
    public IReadOnlyList<string> Prefix { get; }

    /// <summary>The JIT build the bench was built with (Vorlen.dll beside it), or null when it is not there.</summary>
    public static GameProcess? Jit()
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Vorlen.dll");
        if (!File.Exists(dll)) return null;
        return new GameProcess("jit", Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", [dll]);
    }

    /// <summary>Where the README's publish command puts the distributable.</summary>
    public static string PublishedDirectory => Path.Combine(HeadlessGame.FindRepositoryRoot(), "artifacts", "vorlen");

    /// <summary>The published (ahead-of-time compiled) game, or null when it has not been published.</summary>
    public static GameProcess? Published()
    {
        var exe = Path.Combine(PublishedDirectory, OperatingSystem.IsWindows() ? "Vorlen.exe" : "Vorlen");
        return File.Exists(exe) ? new GameProcess("aot", exe, []) : null;
    }

    /// <summary>Publishes the game as the README says (a few minutes); false with the reason on the error output when it fails.</summary>
    public static bool Publish()
    {
        var root = HeadlessGame.FindRepositoryRoot();
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = root,
        };
        foreach (var arg in new[] { "publish", "src/Vorlen.Desktop", "-c", "Release", "-r", "linux-x64", "-o", PublishedDirectory })
            start.ArgumentList.Add(arg);
        Console.Error.WriteLine("Vorlen.Bench: publishing the game to " + PublishedDirectory);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode == 0) return true;
        Console.Error.WriteLine("Vorlen.Bench: publish failed: " + output.Result + errors.Result);
        return false;
    }

    public static bool HasDisplay =>
        OperatingSystem.IsWindows() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
                                    || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>What one run measured.</summary>
    public sealed record Result(double WallMs, double PeakRssMib, double CpuMs, string Output);

    /// <summary>
    /// Runs to its exit (or, with <paramref name="stopAfter"/>, stops it then). With
    /// <paramref name="cpuFrom"/>, the CPU time counted is the one from that moment on.
    /// </summary>
    public Result Run(IEnumerable<string> args, TimeSpan? stopAfter = null, TimeSpan? cpuFrom = null)
    {
        var start = new ProcessStartInfo(Program)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var arg in Prefix.Concat(args))
            start.ArgumentList.Add(arg);

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException("could not start the game");
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        double peak = 0, cpuStart = 0, cpuEnd = 0;
        bool cpuStarted = false;
        var deadline = stopAfter ?? DefaultTimeout;
        while (!process.WaitForExit(stopAfter is null ? 50 : 20))
        {
            peak = Math.Max(peak, PeakRssMib(process.Id));
            if (cpuFrom is { } from && !cpuStarted && clock.Elapsed >= from)
            {
                cpuStarted = true;
                cpuStart = CpuMs(process.Id);
            }
            if (clock.Elapsed < deadline) continue;
            cpuEnd = CpuMs(process.Id);
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            if (stopAfter is null)
                throw new TimeoutException($"'{string.Join(' ', args)}' did not finish within {deadline.TotalSeconds} s");
            return new Result(clock.Elapsed.TotalMilliseconds, peak, cpuEnd - cpuStart, output.Result + errors.Result);
        }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        if (stopAfter is not null)
            throw new InvalidOperationException($"'{string.Join(' ', args)}' ended early with exit code {process.ExitCode}: {errors.Result}{output.Result}");
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"'{string.Join(' ', args)}' failed with exit code {process.ExitCode}: {errors.Result}{output.Result}");
        return new Result(elapsed, peak, 0, output.Result + errors.Result);
    }

    /// <summary>The high-water mark of the process's resident memory (Linux; 0 elsewhere).</summary>
    private static double PeakRssMib(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var kb = line["VmHWM:".Length..].Trim().Split(' ')[0];
                return double.Parse(kb, CultureInfo.InvariantCulture) / 1024;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
        return 0;
    }

    /// <summary>User plus system CPU milliseconds of the process so far (Linux; 0 elsewhere).</summary>
    private static double CpuMs(int pid)
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{pid}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            // utime and stime are fields 14 and 15 of the line, 12 and 13 after the name.
            double ticks = double.Parse(fields[11], CultureInfo.InvariantCulture) + double.Parse(fields[12], CultureInfo.InvariantCulture);
            return ticks * 1000 / 100;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
