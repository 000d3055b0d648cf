namespace Vorlen.Desktop.Tests;

/// <summary>Failures at start: they need no display, since they stop before any window opens.</summary>
public class StartFailureTests
{
    [Theory]
    [InlineData("--no-such-option", 2, "unknown option '--no-such-option'")]
    [InlineData("--frames zero", 2, "--frames needs a whole number")]
    [InlineData("--resources /nonexistent/vorlen-res", 1, "Resources: folder '/nonexistent/vorlen-res' does not exist")]
    public void Say_what_failed_in_one_line_and_exit_non_zero(string line, int exitCode, string message)
    {
        using var t = new TempDir();
        var run = GameProcess.Run([.. line.Split(' '), "--data-dir", t.Sub("data")]);
        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(message, run.Stderr);
        Assert.DoesNotContain("   at ", run.Stderr);   // no stack dump without --verbose
        if (exitCode == 2) Assert.Contains("Usage: Vorlen", run.Stderr);
        else
        {
            // the one line on the console, the whole failure with its stack in the log
            string log = File.ReadAllText(t.Sub("data", "vorlen.log"));
            Assert.Contains(message, log);
            Assert.Contains("   at ", log);
        }
    }

    [Fact]
    public void Help_lists_the_options()
    {
        var run = GameProcess.Run(["--help"]);
        Assert.Equal(0, run.ExitCode);
        foreach (string option in new[] { "--data-dir", "--windowed", "--fullscreen", "--frames", "--screenshot", "--resources", "--script", "--verbose", "--empty-window", "--frame-stats" })
            Assert.Contains(option, run.Stdout);
    }
}
