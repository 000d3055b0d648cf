using System.Numerics;
using Vorlen.Logic.Interfaces.Systems.Click;
using Vorlen.Logic.Interfaces.Systems.Particles;

namespace Vorlen.Logic.Systems.Click;

/// <summary>The last link of the chain: every tap that reaches it shows the empty-tap particle.</summary>
public sealed class EmptyScreenClickHandleSystem : IEmptyScreenClickHandleSystem
{
    public const int HandlerPriority = 1000;

    private readonly IParticleShowSystem _particleShowSystem;

    public EmptyScreenClickHandleSystem(IParticleShowSystem particleShowSystem)
    {
        _particleShowSystem = particleShowSystem;
    }

    public int Priority => HandlerPriority;

    public bool HandleClick(Vector2 uv)
    {
        _particleShowSystem.ShowEmptyClick();
        return true;
    }
}
