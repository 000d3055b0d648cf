/*
 * Checks easing curves and the tweens, sequences and timers that run on them. Time moves just when
 * a test calls scene.Update, so each expected value follows from the sum of the steps. Tweens
 * start from the node's current value and leave the active list when they complete or are killed.
 * The sequence tests also fix the order of callbacks and what a kill does to unfinished steps.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class TweenTests
{
    /// <summary>
    /// With the usual constant 1.70158, t = 0.5 gives 1 - 2.70158 * 0.125 + 1.70158 * 0.25 =
    /// 1.0877. Values above 1 are the overshoot, so callers must not assume a range of 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.81741f)]
    [InlineData(0.5f, 1.08770f)]
    [InlineData(0.75f, 1.06414f)]
    [InlineData(1f, 1f)]
    public void Out_back_follows_the_standard_formula(float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(Ease.OutBack, t), 4);
    }

    /// <summary>
    /// Tweens depend on these end points: another value at 0 would make the target jump at the
    /// start, and another at 1 would leave it off its goal.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.InQuad)]
    [InlineData(Ease.OutQuad)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InCubic)]
    [InlineData(Ease.OutCubic)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.OutBack)]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void Scale_tween_follows_the_manual_clock_and_completes_once()
    {
        var scene = new Scene();
        var node = scene.Root.AddChild("N");
        var done = 0;
        scene.Tweens.Scale(node, 0.9f, 0.2f).SetEase(Ease.OutBack).OnComplete(() => done++);

        scene.Update(0.1);
        // Halfway in time the scale is 1 + (0.9 - 1) * 1.0877 = 0.89123, already below the goal of
        // 0.9.
        Assert.Equal(1 - 0.1f * 1.08770f, node.Rect.LocalScale.X, 4);
        scene.Update(0.1);
        // This update runs past the 0.2 seconds and must neither move the node nor fire the
        // callback again.
        scene.Update(0.1);
        Assert.Equal(0.9f, node.Rect.LocalScale.X, 5);
        Assert.Equal(1, done);
        Assert.Equal(0, scene.Tweens.ActiveCount);
    }

    [Fact]
    public void Sequence_runs_steps_in_order_with_joins_and_callbacks()
    {
        var scene = new Scene();
        var a = scene.Root.AddChild("A");
        var b = scene.Root.AddChild("B");
        var log = new List<string>();
        // Join starts with the step before it. The move fills 0 to 1 and the turn 0 to 0.5, "mid"
        // comes at 1, the pause lasts to 1.5 and the fade to 2.
        var seq = scene.Tweens.Sequence()
            .Append(scene.Tweens.AnchorPos(a, new Vector2(100, 0), 1f).SetEase(Ease.Linear))
            .Join(scene.Tweens.Rotate(b, 90, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add("mid"))
            .AppendInterval(0.5f)
            .Append(scene.Tweens.Fade(b.AddComponent<Image>(), 0f, 0.5f));
        seq.OnComplete(() => log.Add("done"));

        scene.Update(0.5);
        Assert.Equal(50, a.Rect.AnchoredPosition.X, 3);
        Assert.Equal(90, b.Rect.Rotation, 3);
        Assert.Empty(log);
        // At 1.1 the callback has run and the pause is under way.
        scene.Update(0.6);
        Assert.Equal(["mid"], log);
        scene.Update(0.4);
        // At 1.5 the pause has just ended, so the fade has not yet changed the alpha.
        Assert.Equal(1f, b.GetComponent<Image>()!.Color.A, 3);
        scene.Update(0.5);
        Assert.Equal(["mid", "done"], log);
        Assert.Equal(0f, b.GetComponent<Image>()!.Color.A, 3);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void KilledTweenStopsWithoutCompleting_KillWithCompleteJumpsToTheEnd()
    {
        var scene = new Scene();
        var n = scene.Root.AddChild("N");
        var completed = 0;
        var t = scene.Tweens.AnchorPos(n, new Vector2(100, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        scene.Update(0.25);
        t.Kill();
        scene.Update(1);
        // A quarter of the way to 100 is 25; a plain kill leaves the node there and skips the
        // callback.
        Assert.Equal(25, n.Rect.AnchoredPosition.X, 3);
        Assert.Equal(0, completed);

        var seq = scene.Tweens.Sequence()
            .Append(scene.Tweens.AnchorPos(n, new Vector2(0, 0), 1f))
            .Append(scene.Tweens.Scale(n, 2f, 1f));
        seq.OnComplete(() => completed++);
        // Completing applies the end of both steps at once, including the scale step that had not
        // begun, and fires the callback without an update.
        seq.Kill(complete: true);
        Assert.Equal(Vector2.Zero, n.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(2, 2), n.Rect.LocalScale);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Destroying_a_node_kills_its_tweens_sequences_and_timers()
    {
        var scene = new Scene();
        var parent = scene.Root.AddChild("P");
        var child = parent.AddChild("C");
        var calls = 0;
        var tween = scene.Tweens.Scale(child, 2f, 1f).OnComplete(() => calls++);
        // The sequence is still to reach the turn of the child, so the kill has to look at pending
        // steps as well.
        var seq = scene.Tweens.Sequence().AppendInterval(0.1f).Append(scene.Tweens.Rotate(child, 10, 1f));
        seq.OnComplete(() => calls++);
        scene.After(0.5f, () => calls++, child);
        var unowned = 0;
        // This timer has no owner node, so it outlives the destroy and shows that the clock still
        // runs.
        scene.After(0.5f, () => unowned++);

        parent.Destroy();
        Assert.False(tween.IsActive);
        Assert.False(seq.IsActive);
        // Two seconds is longer than the tween, the sequence and both timers, so any survivor
        // would have raised calls.
        scene.Update(2);
        Assert.Equal(0, calls);
        Assert.Equal(1, unowned);
    }

    [Fact]
    public void Yoyo_loop_returns_to_the_start()
    {
        var scene = new Scene();
        var n = scene.Root.AddChild("N");
        scene.Tweens.AnchorPos(n, new Vector2(10, 0), 1f).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        // The first loop ends at 10 after one second; half a second into the way back gives 5.
        scene.Update(1.5);
        Assert.Equal(5, n.Rect.AnchoredPosition.X, 3);
        // The total of 2.5 is past both loops, so the tween rests at its start value and is
        // removed.
        scene.Update(1);
        Assert.Equal(0, n.Rect.AnchoredPosition.X, 3);
        Assert.Equal(0, scene.Tweens.ActiveCount);
    }
}
