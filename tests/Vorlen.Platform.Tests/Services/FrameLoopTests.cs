using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Platform.Tests.Services;

public class FrameLoopTests
{
    [Fact]
    public void DeferredWorkRunsInTheNextFrameBeforeTheTicks()
    {
        var loop = new FrameLoop();
        var seen = new List<string>();
        loop.OnFrame(_ => seen.Add($"tick {loop.FrameNumber}"));
        loop.NextFrame(() => seen.Add($"startup-deferred {loop.FrameNumber}"));
        loop.OnFrame(_ =>
        {
            if (loop.FrameNumber == 1)
                loop.NextFrame(() =>
                {
                    seen.Add($"deferred {loop.FrameNumber}");
                    loop.NextFrame(() => seen.Add($"nested {loop.FrameNumber}"));
                });
        });

        for (var i = 0; i < 3; i++)
            loop.RunFrame(0.016);

        Assert.Equal(
            ["startup-deferred 1", "tick 1", "deferred 2", "tick 2", "nested 3", "tick 3"],
            seen);
    }

    [Fact]
    public void OneFrameRunsPostedThenDeferredThenFixedStepsThenTicksThenTimers()
    {
        var loop = new FrameLoop(fixedStep: 0.02);
        var seen = new List<string>();
        loop.OnFixedStep(_ => seen.Add("fixed"));
        loop.OnFrame(_ => seen.Add("tick"));
        loop.After(0.01, () => seen.Add("timer"));
        loop.NextFrame(() => seen.Add("deferred"));
        loop.Post(() => seen.Add("posted"));

        loop.RunFrame(0.02);

        Assert.Equal(["posted", "deferred", "fixed", "tick", "timer"], seen);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 6)]
    [InlineData(0, 3)] // zero or less still waits one frame
    public void AfterFramesCountsFromTheFrameItWasAskedIn(int frames, long expectedFrame)
    {
        var loop = new FrameLoop();
        long ranIn = -1;
        loop.RunFrame(0.016);
        loop.RunFrame(0.016);
        loop.AfterFrames(frames, () => ranIn = loop.FrameNumber);

        for (var i = 0; i < 6; i++)
            loop.RunFrame(0.016);

        Assert.Equal(expectedFrame, ranIn);
    }

    [Fact]
    public void TimersFireOnTheGameClockInDueOrderAndCanBeCancelled()
    {
        var loop = new FrameLoop();
        var fired = new List<(string Name, double Time)>();
        loop.After(1.0, () => fired.Add(("one", loop.Time)));
        loop.After(0.5, () => fired.Add(("half", loop.Time)));
        var cancelled = loop.After(0.75, () => fired.Add(("cancelled", loop.Time)));
        cancelled.Dispose();

        for (var i = 0; i < 3; i++)
            loop.RunFrame(0.25);
        Assert.Equal([("half", 0.5)], fired);

        loop.RunFrame(0.25);
        Assert.Equal([("half", 0.5), ("one", 1.0)], fired);
        Assert.Equal(0, loop.PendingTimers);
    }

    [Fact]
    public void ATimerSetInsideAFrameNeverFiresInThatFrameAndFiresOnce()
    {
        var loop = new FrameLoop();
        var fired = new List<long>();
        loop.NextFrame(() => loop.After(0, () => fired.Add(loop.FrameNumber)));

        for (var i = 0; i < 4; i++)
            loop.RunFrame(0.016);

        Assert.Equal([2L], fired);
    }

    [Theory]
    [InlineData(new[] { 0.03, 0.03 }, new[] { 1, 2 })]
    [InlineData(new[] { 0.1 }, new[] { 5 })] // 0.1 holds five 0.02 steps despite rounding
    [InlineData(new[] { 0.005, 0.005, 0.005, 0.005 }, new[] { 0, 0, 0, 1 })]
    [InlineData(new[] { 0.0, 1.0 }, new[] { 0, 50 })]
    public void FixedStepsAccumulateAcrossFrames(double[] deltas, int[] stepsPerFrame)
    {
        var loop = new FrameLoop(fixedStep: 0.02);
        var steps = 0;
        var stepLengths = new HashSet<double>();
        loop.OnFixedStep(length =>
        {
            steps++;
            stepLengths.Add(length);
        });

        var seen = new List<int>();
        foreach (var delta in deltas)
        {
            var before = steps;
            loop.RunFrame(delta);
            seen.Add(steps - before);
        }

        Assert.Equal(stepsPerFrame, seen);
        Assert.All(stepLengths, length => Assert.Equal(0.02, length));
    }

    [Fact]
    public void ATickRemovedDuringAPassIsNotCalledAgain()
    {
        var loop = new FrameLoop();
        var calls = new List<string>();
        IDisposable? second = null;
        loop.OnFrame(_ =>
        {
            calls.Add("first");
            second?.Dispose();
        });
        second = loop.OnFrame(_ => calls.Add("second"));

        loop.RunFrame(0.016);
        loop.RunFrame(0.016);

        Assert.Equal(["first", "first"], calls);
    }

    [Fact]
    public void WorkPostedFromAnotherThreadRunsOnTheThreadThatRunsFrames()
    {
        var loop = new FrameLoop();
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        var worker = new Thread(() => loop.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        worker.Join();

        Assert.Equal(-1, ranOn);
        loop.RunFrame(0.016);
        Assert.Equal(mainThread, ranOn);
    }

    [Theory]
    [InlineData(-0.01)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void ABadDeltaTimeIsRefusedWithoutRunningTheFrame(double delta)
    {
        var loop = new FrameLoop();
        Assert.Throws<ArgumentOutOfRangeException>(() => loop.RunFrame(delta));
        Assert.Equal(0, loop.FrameNumber);
        Assert.Equal(0, loop.Time);
    }
}
