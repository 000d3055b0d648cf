/*
 * Holds the particle anchor and an availability flag as plain properties, so readers must poll
 * them.
 */
using System.Numerics;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class ParticleContainer : IParticleContainer
{
    public Vector2 ScreenParticleAnchor { get; set; }
    public bool Available { get; set; }
}
