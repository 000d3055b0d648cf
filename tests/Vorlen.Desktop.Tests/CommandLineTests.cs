/*
 * Checks the parsing of launch options, from a line of text to either LaunchOptions or an error
 * message. Accepts runs each line of Good through CommandLine.Parse and applies that row's
 * predicate to the options; Refuses expects a failed result whose message contains the given
 * words. Both cut the line with Split, so a row cannot hold a value with a space in it.
 */
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Each row pairs a line with a test of the options it must give. Values may follow a space or
    /// an equals sign. Help wins over a bad value later in the line, so "-h --frames nonsense" is
    /// accepted. The short store and ads words end up in Settings under other names: "down" becomes
    /// "failed" for store.start but "fails" for ads.load. A setting is cut at its first equals
    /// sign, so the value "deliver:x=y" stays whole.
    /// </summary>
    public static TheoryData<string, Func<LaunchOptions, bool>> Good => new()
    {
        { "", o => o == new LaunchOptions() },
        { "--help", o => o.Help },
        { "-h --frames nonsense", o => o.Help },
        { "--data-dir /tmp/v", o => o.DataDir == "/tmp/v" },
        { "--data-dir=/tmp/v", o => o.DataDir == "/tmp/v" },
        { "--windowed 800x600", o => o.WindowedSize == (800, 600) },
        { "--windowed=1920X1080", o => o.WindowedSize == (1920, 1080) },
        { "--fullscreen", o => o.Fullscreen },
        { "--frames 120 --screenshot out.png", o => o.Frames == 120 && o.ScreenshotFile == "out.png" },
        { "--script walk.txt --screenshot end.png", o => o.ScriptFile == "walk.txt" && o.ScreenshotFile == "end.png" },
        { "--resources ./Resources --verbose", o => o.ResourcesDir == "./Resources" && o.Verbose },
        { "--empty-window --frames 1", o => o.EmptyWindow && o.Frames == 1 },
        { "--frame-stats stats.csv --frames 10", o => o.FrameStatsFile == "stats.csv" && o.Frames == 10 },
        { "--from-notification NextDayNotification", o => o.FromNotification == "NextDayNotification" },
        { "--store down --ads down", o => o.Settings["store.start"] == "failed" && o.Settings["ads.load"] == "fails" },
        { "--store never --ads=never", o => o.Settings["store.start"] == "never" && o.Settings["ads.load"] == "never" },
        { "--store-currency RUB --setting standin.instant=1", o => o.Settings["store.currency"] == "RUB" && o.Settings["standin.instant"] == "1" },
        { "--setting store.answer=deliver:x=y", o => o.Settings["store.answer"] == "deliver:x=y" },
    };

    [Theory]
    [MemberData(nameof(Good))]
    public void Accepts(string line, Func<LaunchOptions, bool> check)
    {
        var result = CommandLine.Parse(Split(line));
        // The parser's own message is passed along, so a row that is wrongly refused says why.
        Assert.True(result.Ok, result.Error);
        Assert.True(check(result.Options!));
    }

    /// <summary>
    /// A following option is not taken as a value, so "--frames --verbose" lacks one, while "-3" is
    /// taken and then refused as a number. A size can be well formed and still refused, as 10x10
    /// is.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "unknown option '--bogus'")]
    [InlineData("game.sav", "unknown option 'game.sav'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames --verbose", "--frames needs a value")]
    [InlineData("--frames 0", "at least 1")]
    [InlineData("--frames -3", "whole number")]
    [InlineData("--frames 2.5", "whole number")]
    [InlineData("--frames=", "--frames needs a value")]
    [InlineData("--windowed 800", "size like 1280x720")]
    [InlineData("--windowed 10x10", "size like 1280x720")]
    [InlineData("--windowed x600", "size like 1280x720")]
    [InlineData("--windowed 800x600 --fullscreen", "cannot be used together")]
    [InlineData("--screenshot out.png", "--screenshot needs --frames")]
    [InlineData("--verbose=yes", "takes no value")]
    [InlineData("--empty-window --script s.txt", "cannot play a script")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--from-notification", "--from-notification needs a value")]
    [InlineData("--store maybe", "ready, down or never")]
    [InlineData("--ads sometimes", "loads, down or never")]
    [InlineData("--setting nothing", "NAME=VALUE")]
    public void Refuses(string line, string expected)
    {
        var result = CommandLine.Parse(Split(line));
        Assert.False(result.Ok);
        Assert.Contains(expected, result.Error);
    }

    /// <summary>
    /// Dropping empty entries turns the empty line into no arguments at all, instead of one empty
    /// argument.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
