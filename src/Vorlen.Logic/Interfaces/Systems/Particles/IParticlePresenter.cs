using Vorlen.Data.Models;

namespace Vorlen.Logic.Interfaces.Systems.Particles;

/// <summary>Spawns a particle burst of a kind at the last tap, at most once per tap.</summary>
public interface IParticlePresenter
{
    void Show(ParticleType particleType);
}
