/*
 * Plays seeded random events on the game through GameMonkey and checks its report. Play starts a
 * game by itself, while the last test takes one from StartGame, breaks it on purpose and hands it
 * to On and Run. That test shows that an empty list of findings means something.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Headless.Monkey;
using Xunit;

namespace Vorlen.Platform.Tests.Hosting;

/// <summary>
/// A short seeded monkey on every run; a long one from the command line
/// (<c>dotnet run --project src/Vorlen.Headless -- monkey --seed N --minutes 5</c>).
/// </summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(MonkeyStart.NewRecord, 1)]
    [InlineData(MonkeyStart.NewRecord, 2)]
    [InlineData(MonkeyStart.WalkthroughEnd, 1)]
    [InlineData(MonkeyStart.WalkthroughEnd, 2)]
    public void A_short_monkey_lets_no_exception_escape_and_breaks_no_invariant(MonkeyStart start, int seed)
    {
        var report = GameMonkey.Play(start, seed, events: 600);

        Assert.Equal(600, report.Events);
        // The description is the assertion's message, so a failed run shows what was found.
        Assert.True(report.Findings.Count == 0, report.Describe());
    }

    [Fact]
    public void The_same_seed_plays_the_same_events()
    {
        var first = GameMonkey.Play(MonkeyStart.NewRecord, 7, events: 150);
        var again = GameMonkey.Play(MonkeyStart.NewRecord, 7, events: 150);

        // Compares the totals of the two runs, not the events one by one.
        Assert.Equal((first.Frames, first.Restarts, first.Refused), (again.Frames, again.Restarts, again.Refused));
    }

    [Fact]
    public void The_monkey_reports_a_caught_fault_and_a_broken_invariant_with_the_events_before_them()
    {
        var game = GameMonkey.StartGame(MonkeyStart.NewRecord, 3);
        var frames = 0;
        game.Loop.OnFrame(_ =>
        {
            // Throws in the 40th frame only, late enough for some events to come before it and
            // fill Before.
            if (++frames == 40)
                throw new InvalidOperationException("a rule that fails once");
        });
        // Set before the run, so the invariant is broken from the start.
        game.Game!.Get<IPlayerData>()!.Money = -5;

        var report = GameMonkey.On(game, 3).Run(events: 60);

        var fault = Assert.Single(report.Findings, f => f.Kind == "fault");
        Assert.Equal("InvalidOperationException: a rule that fails once", fault.What);
        Assert.Contains("   at ", fault.Detail, StringComparison.Ordinal);
        Assert.NotEmpty(fault.Before);
        Assert.Contains(report.Findings, f => f is { Kind: "invariant", What: "the money is below zero" });
        Assert.False(report.Clean);
    }
}
