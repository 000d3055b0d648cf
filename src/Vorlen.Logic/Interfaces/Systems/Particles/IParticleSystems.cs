using Vorlen.Data.Models;

namespace Vorlen.Logic.Interfaces.Systems.Particles;

/// <summary>Chooses the particle burst for a find or an empty tap.</summary>
public interface IParticleShowSystem
{
    void ShowEmptyClick();
}

/// <summary>Spawns a particle burst of a kind at the last tap, at most once per tap.</summary>
public interface IParticlePresenter
{
    void Show(ParticleType particleType);
}
