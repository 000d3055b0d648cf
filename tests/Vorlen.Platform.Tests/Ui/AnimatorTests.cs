/*
 * Runs a small animator state machine inside a real scene and checks its states, clip output and
 * named events. Build attaches the animator to a "Screen" node; the tests then set triggers and
 * advance time only through scene.Update, so each result follows from the seconds added up. Event
 * callbacks are registered before the first trigger, and a counter shows how often they ran.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class AnimatorTests
{
    /// <summary>Idle; "Out" fades and calls "FadedOut" at 0.5 s, then returns to Idle; "In" only from Idle.</summary>
    private static Animator Build(Scene scene)
    {
        var node = scene.Root.AddChild("Screen");
        // The Alpha track needs something to fade; the first test reads the result from this
        // image's colour.
        node.AddComponent<Image>();
        var animator = new Animator
        {
            Clips =
            [
                new AnimationClip
                {
                    // Alpha falls evenly from 1 to 0 over one second, so 0.25 s into the clip it
                    // is 0.75.
                    Name = "Out", Length = 1,
                    Tracks = [new AnimationTrack { Property = AnimatedProperty.Alpha, Keys = [new Keyframe { Time = 0, Value = 1 }, new Keyframe { Time = 1, Value = 0 }] }],
                    Events = [new AnimationEventKey { Time = 0.5f, Name = "FadedOut" }],
                },
                new AnimationClip
                {
                    Name = "In", Length = 0.5f,
                    Tracks = [new AnimationTrack { Property = AnimatedProperty.Scale, Keys = [new Keyframe { Time = 0, Vector = new Vector2(2) }, new Keyframe { Time = 0.5f, Vector = Vector2.One }] }],
                },
            ],
            States =
            [
                new AnimatorState { Name = "Idle" },
                new AnimatorState { Name = "Out", Clip = "Out", Next = "Idle" },
                new AnimatorState { Name = "In", Clip = "In", Next = "Idle" },
            ],
            Transitions =
            [
                new AnimatorTransition { Trigger = "Out", To = "Out" },
                new AnimatorTransition { Trigger = "In", From = "Idle", To = "In" },
            ],
        };
        node.AddComponent(animator);
        return animator;
    }

    [Fact]
    public void Event_fires_once_per_trigger_and_the_clip_drives_its_track()
    {
        var scene = new Scene();
        var animator = Build(scene);
        var fired = 0;
        animator.On("FadedOut", () => fired++);

        animator.SetTrigger("Out");
        scene.Update(0.25);
        Assert.Equal(0.75f, animator.Node.GetComponent<Image>()!.Color.A, 3);
        // Clip time goes from 0.25 to 0.75 and steps over the event at 0.5, which must fire
        // although no update lands on it.
        scene.Update(0.5);
        Assert.Equal(1, fired);
        // Time runs past the clip's 1 s length, so Next leads back to Idle, where no clip is left
        // to fire events.
        scene.Update(1);
        Assert.Equal("Idle", animator.CurrentState);
        scene.Update(5);
        Assert.Equal(1, fired);

        animator.SetTrigger("Out");
        // The second trigger starts the clip from zero again, so 0.6 s is enough to pass the event
        // once more.
        scene.Update(0.6);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void Trigger_that_does_not_apply_is_dropped_not_queued()
    {
        var scene = new Scene();
        var animator = Build(scene);
        animator.SetTrigger("Out");
        // "In" applies only from Idle and the state is now "Out", so it is refused; an unknown
        // trigger gives the same false instead of an exception.
        Assert.False(animator.SetTrigger("In"));
        Assert.True(animator.SetTrigger("Missing") == false);
        // 1.1 s outlasts the "Out" clip. Had the refused "In" been kept, it could have started on
        // the return to Idle.
        scene.Update(1.1);
        Assert.Equal("Idle", animator.CurrentState);
        scene.Update(1);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.True(animator.SetTrigger("In"));
        Assert.Equal("In", animator.CurrentState);
    }

    [Fact]
    public void Keeps_running_while_hidden_and_stops_when_destroyed()
    {
        var scene = new Scene();
        var animator = Build(scene);
        var fired = 0;
        animator.On("FadedOut", () => fired++);
        animator.Node.SetActive(false);
        animator.SetTrigger("Out");
        scene.Update(0.6);
        Assert.Equal(1, fired);

        animator.SetTrigger("Out");
        // The node goes before any more time passes, so the next update must leave the count at 1.
        animator.Node.Destroy();
        scene.Update(1);
        Assert.Equal(1, fired);
    }
}
