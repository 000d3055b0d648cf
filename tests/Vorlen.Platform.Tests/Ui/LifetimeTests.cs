/*
 * Checks what is released and when, for nodes and for event listeners. Nodes own disposables
 * handed to them and release them on destruction; an event's Listen returns a registration whose
 * disposal removes that listener. The tests write to a list and compare its order, so they fix the
 * sequence as well as the outcome.
 */
using System.Reactive.Disposables;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

/// <summary>What a node takes along when it is destroyed, and listeners that can be removed by their registration.</summary>
public class LifetimeTests
{
    [Fact]
    public void A_destroyed_subtree_disposes_what_its_nodes_were_given_once_after_their_destroy_hooks()
    {
        var scene = new Scene();
        var log = new List<string>();
        var spawned = scene.Root.AddChild("Spawned");
        var inner = spawned.AddChild("Inner");
        inner.AddComponent(new Probe { Label = "inner", Log = log });
        spawned.AddComponent(new Probe { Label = "spawned", Log = log });
        spawned.DisposeOnDestroy(Disposable.Create(() => log.Add("spawned:disposed")));
        inner.DisposeOnDestroy(Disposable.Create(() => log.Add("inner:disposed")));
        var sibling = scene.Root.AddChild("Sibling");
        sibling.DisposeOnDestroy(Disposable.Create(() => log.Add("sibling:disposed")));
        // Drops what the probes logged while being set up, so the list holds only what destruction
        // causes.
        log.Clear();

        spawned.Destroy();
        // The second call must add nothing to the log.
        spawned.Destroy();

        // The whole subtree is disabled first, parent before child. Then each node runs its
        // destroy hook and disposes what it owns before the next node's turn. The sibling's
        // disposable stays untouched.
        Assert.Equal(
            ["spawned:disable", "inner:disable", "spawned:destroy", "spawned:disposed", "inner:destroy", "inner:disposed"],
            log);
    }

    [Fact]
    public void Given_to_a_node_already_destroyed_it_is_disposed_at_once()
    {
        var node = new Scene().Root.AddChild("Gone");
        node.Destroy();
        var disposed = false;

        // No later destruction will come to trigger the disposal, so it has to happen within this
        // call.
        node.DisposeOnDestroy(Disposable.Create(() => disposed = true));

        Assert.True(disposed);
    }

    [Fact]
    public void A_listener_registration_removes_only_its_own_listener_keeps_the_order_and_disposes_twice_harmlessly()
    {
        var click = new UiEvent();
        var typed = new UiEvent<int>();
        var heard = new List<string>();
        Action shared = () => heard.Add("shared");
        click.AddListener(shared);
        // The same delegate is now registered twice, which makes removal by delegate alone
        // ambiguous.
        var first = click.Listen(shared);
        click.Listen(() => heard.Add("last"));
        var number = typed.Listen(n => heard.Add("typed " + n));

        click.Invoke();
        typed.Invoke(7);
        Assert.Equal(["shared", "shared", "last", "typed 7"], heard);
        heard.Clear();

        first.Dispose();
        // If this second call removed another equal delegate, the one from AddListener would go
        // too and "shared" would be missing below.
        first.Dispose();
        number.Dispose();
        click.Invoke();
        typed.Invoke(8);

        Assert.Equal(["shared", "last"], heard);
        // The plain "shared" and "last" remain; the typed event is empty, which is why invoking it
        // with 8 left no entry.
        Assert.Equal(2, click.ListenerCount);
        Assert.Equal(0, typed.ListenerCount);
    }
}
