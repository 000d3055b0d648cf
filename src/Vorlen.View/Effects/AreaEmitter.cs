using System.Numerics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Particles;

namespace Vorlen.View.Effects;

/// <summary>
/// A steady stream of small quads born anywhere inside the node's rectangle: rain streaks that
/// run down a window pane (stretched along their motion), or dust motes that drift and sway in
/// lamp light. Each fades in, lives its life and fades out; with <see cref="Prewarm"/> the area
/// is already full when the effect appears, so a screen never opens on an empty sky.
/// </summary>
public class AreaEmitter : Component, IDrawable
{
    private readonly ParticleSwarm _motes = new();
    private float _pending;
    private Random? _random;
    private bool _warmed;

    [LayoutField] public Picture? Picture { get; set; }

    /// <summary>New motes per second.</summary>
    [LayoutField] public float Rate { get; set; } = 40f;

    [LayoutField] public float Lifetime { get; set; } = 1f;
    [LayoutField] public float LifetimeJitter { get; set; } = 0.3f;

    /// <summary>Velocity range in canvas units per second (y up); each mote picks a point between the two.</summary>
    [LayoutField] public Vector2 VelocityMin { get; set; } = new(0, -400);
    [LayoutField] public Vector2 VelocityMax { get; set; } = new(0, -600);

    /// <summary>Width and length of a mote.</summary>
    [LayoutField] public Vector2 Size { get; set; } = new(3, 40);

    /// <summary>Each mote is scaled by 1 ± this.</summary>
    [LayoutField] public float SizeJitter { get; set; } = 0.3f;

    /// <summary>Turn each mote so its length runs along its motion (streaks).</summary>
    [LayoutField] public bool AlignToVelocity { get; set; }

    /// <summary>Sideways sway in canvas units and its frequency in hertz (dust).</summary>
    [LayoutField] public float Sway { get; set; }
    [LayoutField] public float SwayFrequency { get; set; } = 0.3f;

    [LayoutField] public UiColor Color { get; set; } = UiColor.White;

    /// <summary>Fractions of a life spent fading in and fading out.</summary>
    [LayoutField] public float FadeIn { get; set; } = 0.15f;
    [LayoutField] public float FadeOut { get; set; } = 0.3f;

    /// <summary>Run one lifetime ahead on first showing.</summary>
    [LayoutField] public bool Prewarm { get; set; } = true;

    /// <summary>0 = a fresh random sequence; otherwise a repeatable one.</summary>
    [LayoutField] public int Seed { get; set; }

    public int AliveCount => _motes.Count;

    protected override void OnEnable()
    {
        if (_warmed || !Prewarm)
            return;
        _warmed = true;
        const float step = 1f / 30f;
        for (var t = 0f; t < Lifetime * (1 + LifetimeJitter); t += step)
            Step(step);
    }

    protected override void Update(float dt) => Step(dt);

    private void Step(float dt)
    {
        _motes.Step(dt, Vector2.Zero);
        _pending += Rate * dt;
        var births = (int)_pending;
        _pending -= births;
        for (var i = 0; i < births; i++)
            Spawn();
    }

    private void Spawn()
    {
        _random ??= Seed != 0 ? new Random(Seed) : new Random();
        var area = Rect.LocalRect;
        var r = _random;
        ref var m = ref _motes.Add();
        m.Position = new Vector2(area.X + area.Width * r.NextSingle(), area.Y + area.Height * r.NextSingle());
        m.Velocity = Vector2.Lerp(VelocityMin, VelocityMax, r.NextSingle());
        m.Life = MathF.Max(0.05f, Lifetime * (1 + LifetimeJitter * (2 * r.NextSingle() - 1)));
        m.Scale = 1 + SizeJitter * (2 * r.NextSingle() - 1);
        m.Phase = r.NextSingle() * MathF.Tau;
    }

    /// <summary>The alpha envelope of a mote at a fraction of its life.</summary>
    public static float Envelope(float t, float fadeIn, float fadeOut)
    {
        var rise = fadeIn > 0 ? Math.Clamp(t / fadeIn, 0f, 1f) : 1f;
        var fall = fadeOut > 0 ? Math.Clamp((1 - t) / fadeOut, 0f, 1f) : 1f;
        return MathF.Min(rise, fall);
    }

    public void Draw(in DrawContext ctx)
    {
        foreach (ref readonly var m in _motes.Alive)
        {
            var t = m.LifeFraction;
            var alpha = Color.A * ctx.Alpha * Envelope(t, FadeIn, FadeOut);
            if (alpha <= 0f)
                continue;
            var position = m.Position;
            if (Sway > 0)
                position.X += Sway * MathF.Sin(m.Phase + MathF.Tau * SwayFrequency * m.Age);
            var half = Size * (m.Scale / 2f);
            var rotation = AlignToVelocity && m.Velocity != Vector2.Zero
                ? Matrix3x2.CreateRotation(MathF.Atan2(m.Velocity.Y, m.Velocity.X) - MathF.PI / 2f)
                : Matrix3x2.Identity;
            ParticleSwarm.DrawQuad(ctx, Picture, position, half, rotation, Color.WithAlpha(alpha), Node);
        }
    }
}
