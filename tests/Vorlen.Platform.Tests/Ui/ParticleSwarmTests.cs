/*
 * Checks the particle store by stepping it directly, then the emitter through a scene. The swarm
 * test fixes the order of the integration and how slots are reused. The emitter test drives the
 * same kind of ageing with scene updates and watches the node's lifetime.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Particles;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class ParticleSwarmTests
{
    /// <summary>
    /// Add returns a reference into the swarm's storage, hence ref var: a plain copy would leave
    /// the stored particle unset.
    /// </summary>
    private static void Add(ParticleSwarm swarm, float life, Vector2 velocity, float spin)
    {
        ref var p = ref swarm.Add();
        p.Life = life;
        p.Velocity = velocity;
        p.Spin = spin;
    }

    [Fact]
    public void A_step_ages_pulls_moves_and_turns_each_particle_and_the_last_fills_a_spent_ones_place()
    {
        var swarm = new ParticleSwarm();
        Add(swarm, life: 0.5f, velocity: new Vector2(10, 0), spin: 0);
        Add(swarm, life: 2f, velocity: new Vector2(0, 20), spin: 90);
        Add(swarm, life: 1f, velocity: new Vector2(-4, 0), spin: -30);

        // The first particle (life 0.5) is spent, so the last one takes slot 0. Velocity changes
        // before position: -8 * 0.75 = -6 gives (-4, -6), and times 0.75 gives (-3, -4.5).
        swarm.Step(0.75f, new Vector2(0, -8));

        Assert.Equal(2, swarm.Count);
        var moved = swarm.Alive[0];
        // Life stays the full lifetime; LifeFraction is the part used up, 0.75 of 1.
        Assert.Equal((1f, 0.75f), (moved.Life, moved.LifeFraction));
        Assert.Equal((new Vector2(-4, -6), new Vector2(-3, -4.5f), -22.5f), (moved.Velocity, moved.Position, moved.Rotation));
        var stayed = swarm.Alive[1];
        Assert.Equal((new Vector2(0, 14), new Vector2(0, 10.5f), 67.5f), (stayed.Velocity, stayed.Position, stayed.Rotation));

        // The ages reach exactly 2 in both cases, so an age equal to or above the lifetime counts
        // as spent.
        swarm.Step(1.25f, Vector2.Zero);
        Assert.Equal(0, swarm.Count);
        Add(swarm, life: 1f, velocity: Vector2.One, spin: 0);
        Assert.Equal(default, swarm.Alive[0].Position); // a reused slot starts afresh
    }

    [Fact]
    public void A_burst_plays_when_shown_and_its_node_goes_with_the_last_particle()
    {
        var scene = new Scene();
        var node = scene.Root.AddChild("Burst");
        // Zero jitter makes all five particles end at 0.5, between the updates at 0.4 and 0.6.
        var emitter = new ParticleEmitter { BurstCount = 5, Lifetime = 0.5f, LifetimeJitter = 0, Seed = 7 };
        node.AddComponent(emitter);
        Assert.Equal(5, emitter.AliveCount);

        scene.Update(0.4);
        Assert.Equal(5, emitter.AliveCount);
        Assert.False(node.IsDestroyed);
        scene.Update(0.2);
        Assert.Equal(0, emitter.AliveCount);
        Assert.True(node.IsDestroyed);
    }
}
