/*
 * Simulates bursts of short-lived quads and draws them. OnEnable or a direct call runs Emit, which
 * appends particles with random direction, speed, life and spin; Update then ages and moves them
 * and drops the dead, and Draw derives colour and size from each one's age. The live ones fill the
 * first _count slots of _particles, in no fixed order. Positions are relative to the pivot, so
 * living particles follow the node when it moves.
 */
using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>
/// Bursts of small quads flying out of the node's pivot: a speed and direction range, gravity,
/// fading and scaling over their life. Plays when it becomes visible; with
/// <see cref="DestroyWhenDone"/> it destroys its node after the last particle dies.
/// </summary>
public class ParticleEmitter : Component, IDrawable
{
    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Rotation;
        public float Spin;
    }

    private Particle[] _particles = [];
    private int _count;
    private bool _played;
    /// <summary>
    /// Created by the first Emit, so a Seed set after that has no effect.
    /// </summary>
    private Random? _random;

    [LayoutField] public Picture? Picture { get; set; }
    [LayoutField] public int BurstCount { get; set; } = 12;
    [LayoutField] public float Lifetime { get; set; } = 0.8f;

    /// <summary>Each particle lives Lifetime × (1 ± this).</summary>
    [LayoutField] public float LifetimeJitter { get; set; } = 0.2f;

    [LayoutField] public float SpeedMin { get; set; } = 150f;
    [LayoutField] public float SpeedMax { get; set; } = 400f;

    /// <summary>Direction range in degrees (0 = right, 90 = up).</summary>
    [LayoutField] public float AngleMin { get; set; }
    [LayoutField] public float AngleMax { get; set; } = 360f;

    /// <summary>Canvas units per second squared (y up: negative pulls down).</summary>
    [LayoutField] public Vector2 Gravity { get; set; } = new(0, -600);

    [LayoutField] public Vector2 Size { get; set; } = new(16, 16);
    [LayoutField] public UiColor StartColor { get; set; } = UiColor.White;
    [LayoutField] public UiColor EndColor { get; set; } = UiColor.White.WithAlpha(0);
    [LayoutField] public float StartScale { get; set; } = 1f;
    [LayoutField] public float EndScale { get; set; } = 0.3f;

    /// <summary>Degrees per second, random in ±this.</summary>
    [LayoutField] public float SpinMax { get; set; } = 180f;

    [LayoutField] public bool PlayOnEnable { get; set; } = true;
    [LayoutField] public bool DestroyWhenDone { get; set; } = true;

    /// <summary>0 = a fresh random sequence; otherwise a repeatable one.</summary>
    [LayoutField] public int Seed { get; set; }

    public int AliveCount => _count;

    protected internal override void OnEnable()
    {
        // Hiding and showing the node again does not repeat the burst, and an earlier direct Emit
        // suppresses it.
        if (PlayOnEnable && !_played) Emit(BurstCount);
    }

    /// <summary>Adds a burst of particles.</summary>
    public void Emit(int count)
    {
        _played = true;
        _random ??= Seed != 0 ? new Random(Seed) : new Random();
        // Makes room for the new burst beside the particles still alive.
        if (_particles.Length < _count + count) Array.Resize(ref _particles, _count + count);
        for (var i = 0; i < count; i++)
        {
            // The order of the random draws (angle, speed, life, spin) is part of what a seed
            // repeats. With the default range a draw of 0.25 gives 90 degrees, straight up.
            var angle = (AngleMin + (AngleMax - AngleMin) * _random.NextSingle()) * MathF.PI / 180f;
            var speed = SpeedMin + (SpeedMax - SpeedMin) * _random.NextSingle();
            // Life falls between 0.64 and 0.96 with the defaults; its floor of 0.01 keeps Draw
            // from dividing by zero. Position and Age start at zero.
            _particles[_count++] = new Particle
            {
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = MathF.Max(0.01f, Lifetime * (1 + LifetimeJitter * (2 * _random.NextSingle() - 1))),
                Spin = SpinMax * (2 * _random.NextSingle() - 1),
            };
        }
    }

    protected internal override void Update(float dt)
    {
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // The last live particle fills the gap, and i steps back so that it is updated in
                // this pass too.
                _particles[i] = _particles[--_count];
                i--;
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
        // Checking _played keeps an emitter that has not burst yet from destroying its node.
        if (_played && _count == 0 && DestroyWhenDone) Node.Destroy();
    }

    public void Draw(in DrawContext ctx)
    {
        var m = ctx.World;
        for (var i = 0; i < _count; i++)
        {
            var p = _particles[i];
            // Stays below 1, because Update removes a particle once its age reaches its life.
            var t = p.Age / p.Life;
            var color = UiColor.Lerp(StartColor, EndColor, t);
            color = color.WithAlpha(color.A * ctx.Alpha);
            if (color.A <= 0f) continue;
            // Half of the scaled size: at t = 0.5 the default scale is 0.65, so a side of 16 gives
            // 5.2.
            var half = Size * ((StartScale + (EndScale - StartScale) * t) / 2f);
            var rot = Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f);
            // Turns the corner about the particle's own centre, moves it to the particle's
            // position and only then applies the node's world matrix.
            Vector2 Corner(float x, float y) => Vector2.Transform(p.Position + Vector2.Transform(new Vector2(x, y), rot), m);
            ctx.Sink.DrawImage(new ImageDraw
            {
                Picture = Picture,
                BottomLeft = Corner(-half.X, -half.Y),
                TopLeft = Corner(-half.X, half.Y),
                TopRight = Corner(half.X, half.Y),
                BottomRight = Corner(half.X, -half.Y),
                U0 = 0, V0 = 0, U1 = 1, V1 = 1,
                Color = color,
                Node = Node,
            });
        }
    }
}
