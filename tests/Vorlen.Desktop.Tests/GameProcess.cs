/*
 * Starts the built game with the given arguments, waits for it up to a time limit and returns its
 * exit code and both output streams. The build configuration follows that of the running tests, so
 * the game must have been built in the same one. The checkout is found through FontLibraryTests.
 */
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
        // A child inherits the parent's environment, so without a display the variable has to be
        // removed, not just left unset.
        if (display is not null) start.Environment["DISPLAY"] = display;
        else start.Environment.Remove("DISPLAY");
        // No sound card on test machines: the audio library's null device runs the real audio code.
        start.Environment["ALSOFT_DRIVERS"] = "null";

        using var process = Process.Start(start)!;
        // Both streams are read while the game runs; a child that fills an unread pipe would block
        // and never exit.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            // Kill comes before stderr.Result, which completes only once the pipe is closed, and
            // child processes may hold it open too.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {timeoutSeconds} s: {stderr.Result}");
        }
        process.WaitForExit();
        return new Result(process.ExitCode, stdout.Result, stderr.Result);
    }
}
