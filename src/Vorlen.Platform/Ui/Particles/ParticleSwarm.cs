using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui.Particles;

/// <summary>
/// The live particles of an emitter and the update they all share: each one ages, one past its
/// life leaves (the last particle takes its place), and the others are pulled, move and turn.
/// </summary>
public sealed class ParticleSwarm
{
    private Particle[] _particles = [];
    private int _count;

    public int Count => _count;

    /// <summary>The live particles, in draw order.</summary>
    public ReadOnlySpan<Particle> Alive => _particles.AsSpan(0, _count);

    /// <summary>A new particle at the end of the swarm, all zero, for the caller to fill.</summary>
    public ref Particle Add()
    {
        if (_particles.Length == _count)
            Array.Resize(ref _particles, Math.Max(16, _particles.Length * 2));
        _particles[_count] = default;
        return ref _particles[_count++];
    }

    /// <summary>Moves every particle on by <paramref name="dt"/> seconds under a constant pull (canvas units per second squared).</summary>
    public void Step(float dt, Vector2 pull)
    {
        var pulled = pull != Vector2.Zero;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }

            if (pulled)
                p.Velocity += pull * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    /// <summary>Draws one particle as a quad of half-size <paramref name="half"/> turned by <paramref name="rotation"/> about its position.</summary>
    public static void DrawQuad(
        in DrawContext ctx, Picture? picture, Vector2 position, Vector2 half, Matrix3x2 rotation, UiColor color, Node node)
    {
        var world = ctx.World;
        Vector2 Corner(float x, float y) => Vector2.Transform(position + Vector2.Transform(new Vector2(x, y), rotation), world);
        ctx.Sink.DrawImage(new ImageDraw
        {
            Picture = picture,
            BottomLeft = Corner(-half.X, -half.Y),
            TopLeft = Corner(-half.X, half.Y),
            TopRight = Corner(half.X, half.Y),
            BottomRight = Corner(half.X, -half.Y),
            U0 = 0, V0 = 0, U1 = 1, V1 = 1,
            Color = color,
            Node = node,
        });
    }
}
