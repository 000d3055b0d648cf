using System.Numerics;

namespace Vorlen.Platform.Ui.Particles;

/// <summary>One particle of an emitter, in the emitter node's local canvas units (y up).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;

    /// <summary>Degrees, turned by <see cref="Spin"/> degrees a second.</summary>
    public float Rotation;

    public float Spin;

    /// <summary>Free for the emitter: a size factor, a sway phase and the like.</summary>
    public float Scale;

    public float Phase;

    /// <summary>How far through its life the particle is, 0 to 1.</summary>
    public readonly float LifeFraction => Age / Life;
}
