namespace Vorlen.Logic.Interfaces.Systems.Particles;

/// <summary>Chooses the particle burst for a find or an empty tap.</summary>
public interface IParticleShowSystem
{
    void ShowEmptyClick();
}
