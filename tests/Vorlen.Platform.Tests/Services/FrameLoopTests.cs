/*
 * Pins down the order and timing that FrameLoop promises to its callbacks. Each test registers
 * work that records its name, frame number or time in a local list, drives the loop by hand with
 * RunFrame and a chosen delta, then compares the list. Time moves only by those deltas, so the
 * results do not depend on the real clock.
 */
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Platform.Tests.Services;

public class FrameLoopTests
{
    [Fact]
    public void Deferred_work_runs_in_the_next_frame_before_the_ticks()
    {
        var loop = new FrameLoop();
        var seen = new List<string>();
        loop.OnFrame(_ => seen.Add($"tick {loop.FrameNumber}"));
        loop.NextFrame(() => seen.Add($"startup-deferred {loop.FrameNumber}"));
        // The tick of frame 1 queues "deferred" for frame 2, which queues "nested" while deferred
        // work is running. That one must wait for frame 3, so work that requeues itself cannot
        // keep a frame from ending.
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
    public void One_frame_runs_posted_then_deferred_then_fixed_steps_then_ticks_then_timers()
    {
        // Step and delta are both 0.02, so exactly one fixed step falls in the frame, and the 0.01
        // timer is due in it too. Registration runs in a different order from the expected one, so
        // only the loop's own stages can produce the result.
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

    /// <summary>
    /// Two frames have run when the work is queued, so counting starts at 2: one frame on is 3,
    /// four on is 6.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 6)]
    [InlineData(0, 3)] // zero or less still waits one frame
    public void After_frames_counts_from_the_frame_it_was_asked_in(int frames, long expectedFrame)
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
    public void Timers_fire_on_the_game_clock_in_due_order_and_can_be_cancelled()
    {
        // Deltas of 0.25 are exact in binary, so the clock reaches 0.5 and 1.0 without rounding
        // and the times can be compared for equality. The third frame passes 0.75, where the
        // cancelled timer would have fired.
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
    public void A_timer_set_inside_a_frame_never_fires_in_that_frame_and_fires_once()
    {
        var loop = new FrameLoop();
        var fired = new List<long>();
        // Deferred work runs before the timer stage of the same frame, so a zero delay set here is
        // already due in frame 1; it must still wait for frame 2. The remaining frames show that
        // it does not repeat.
        loop.NextFrame(() => loop.After(0, () => fired.Add(loop.FrameNumber)));

        for (var i = 0; i < 4; i++)
            loop.RunFrame(0.016);

        Assert.Equal([2L], fired);
    }

    /// <summary>
    /// The remainder carries over: 0.03 gives one step and leaves 0.01, and the next 0.03 makes
    /// 0.04, which is two steps. Four frames of 0.005 add up to one step only in the last. A delta
    /// of 1.0 runs all 50 steps, with no cap at that size.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.03, 0.03 }, new[] { 1, 2 })]
    [InlineData(new[] { 0.1 }, new[] { 5 })] // 0.1 holds five 0.02 steps despite rounding
    [InlineData(new[] { 0.005, 0.005, 0.005, 0.005 }, new[] { 0, 0, 0, 1 })]
    [InlineData(new[] { 0.0, 1.0 }, new[] { 0, 50 })]
    public void Fixed_steps_accumulate_across_frames(double[] deltas, int[] stepsPerFrame)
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
    public void A_tick_removed_during_a_pass_is_not_called_again()
    {
        var loop = new FrameLoop();
        var calls = new List<string>();
        // Declared before the first callback because that callback captures it; it is assigned
        // only once the second is registered.
        IDisposable? second = null;
        loop.OnFrame(_ =>
        {
            calls.Add("first");
            // Runs in both frames, so disposing a registration again must do no harm. "second" is
            // already skipped in the pass that removes it.
            second?.Dispose();
        });
        second = loop.OnFrame(_ => calls.Add("second"));

        loop.RunFrame(0.016);
        loop.RunFrame(0.016);

        Assert.Equal(["first", "first"], calls);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_on_the_thread_that_runs_frames()
    {
        var loop = new FrameLoop();
        var mainThread = Environment.CurrentManagedThreadId;
        var ranOn = -1;
        var worker = new Thread(() => loop.Post(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Joining guarantees that the post has happened, so the -1 below shows that Post only
        // queues and does not run the work on the worker.
        worker.Join();

        Assert.Equal(-1, ranOn);
        loop.RunFrame(0.016);
        Assert.Equal(mainThread, ranOn);
    }

    /// <summary>
    /// NaN fails every ordering comparison, so a plain "less than zero" test would let it through.
    /// The check must come before the frame number or clock changes.
    /// </summary>
    [Theory]
    [InlineData(-0.01)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void A_bad_delta_time_is_refused_without_running_the_frame(double delta)
    {
        var loop = new FrameLoop();
        Assert.Throws<ArgumentOutOfRangeException>(() => loop.RunFrame(delta));
        Assert.Equal(0, loop.FrameNumber);
        Assert.Equal(0, loop.Time);
    }

    [Fact]
    public void With_an_error_handler_a_failing_callback_neither_ends_the_frame_nor_loses_what_was_due_with_it()
    {
        // With step, delta and timers all at 0.5, each stage has a failing callback and a working
        // one due in the same frame, the failing one first.
        var loop = new FrameLoop(fixedStep: 0.5);
        var caught = new List<string>();
        var ran = new List<string>();
        loop.ErrorHandler = e => caught.Add(e.Message);
        loop.Post(() => throw new InvalidOperationException("posted"));
        loop.Post(() => ran.Add("posted"));
        loop.NextFrame(() => throw new InvalidOperationException("deferred"));
        loop.NextFrame(() => ran.Add("deferred"));
        loop.OnFixedStep(_ => throw new InvalidOperationException("step"));
        loop.OnFixedStep(_ => ran.Add("step"));
        loop.OnFrame(_ => throw new InvalidOperationException("tick"));
        loop.OnFrame(_ => ran.Add("tick"));
        loop.After(0.5, () => throw new InvalidOperationException("timer"));
        loop.After(0.5, () => ran.Add("timer"));

        loop.RunFrame(0.5);

        Assert.Equal(["posted", "deferred", "step", "tick", "timer"], caught);
        Assert.Equal(["posted", "deferred", "step", "tick", "timer"], ran);
        Assert.False(loop.InFrame);

        loop.ErrorHandler = null;
        // The posted, deferred and timer work is used up and 0.1 is too short for a fixed step, so
        // the exception comes from the failing tick and reaches the caller.
        Assert.Throws<InvalidOperationException>(() => loop.RunFrame(0.1));
    }
}
