using System.Numerics;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>Where the last accepted tap was, for the find particles (plain fields).</summary>
public interface IParticleContainer
{
    /// <summary>Normalised picture coordinates, 0..1 on both axes.</summary>
    Vector2 ScreenParticleAnchor { get; set; }

    bool Available { get; set; }
}
