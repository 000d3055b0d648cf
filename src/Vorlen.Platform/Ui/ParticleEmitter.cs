using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Particles;

namespace Vorlen.Platform.Ui;

/// <summary>
/// Bursts of small quads flying out of the node's pivot: a speed and direction range, gravity,
/// fading and scaling over their life. Plays when it becomes visible; with
/// <see cref="DestroyWhenDone"/> it destroys its node after the last particle dies.
/// </summary>
public class ParticleEmitter : Component, IDrawable
{
    private readonly ParticleSwarm _swarm = new();
    private bool _played;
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

    public int AliveCount => _swarm.Count;

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && !_played) Emit(BurstCount);
    }

    /// <summary>Adds a burst of particles.</summary>
    public void Emit(int count)
    {
        _played = true;
        _random ??= Seed != 0 ? new Random(Seed) : new Random();
        for (var i = 0; i < count; i++)
        {
            var angle = (AngleMin + (AngleMax - AngleMin) * _random.NextSingle()) * MathF.PI / 180f;
            var speed = SpeedMin + (SpeedMax - SpeedMin) * _random.NextSingle();
            ref var p = ref _swarm.Add();
            p.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed;
            p.Life = MathF.Max(0.01f, Lifetime * (1 + LifetimeJitter * (2 * _random.NextSingle() - 1)));
            p.Spin = SpinMax * (2 * _random.NextSingle() - 1);
        }
    }

    protected internal override void Update(float dt)
    {
        _swarm.Step(dt, Gravity);
        if (_played && _swarm.Count == 0 && DestroyWhenDone) Node.Destroy();
    }

    public void Draw(in DrawContext ctx)
    {
        foreach (ref readonly var p in _swarm.Alive)
        {
            var t = p.LifeFraction;
            var color = UiColor.Lerp(StartColor, EndColor, t);
            color = color.WithAlpha(color.A * ctx.Alpha);
            if (color.A <= 0f) continue;
            var half = Size * ((StartScale + (EndScale - StartScale) * t) / 2f);
            var rot = Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f);
            ParticleSwarm.DrawQuad(ctx, Picture, p.Position, half, rot, color, Node);
        }
    }
}
