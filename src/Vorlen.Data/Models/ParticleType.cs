namespace Vorlen.Data.Models;

/// <summary>The particle burst shown at a tap.</summary>
public enum ParticleType
{
    None = 0,
    FindPhoto = 1,
    FindItem = 2,
    FindClue = 3,
    EmptyClick = 4,
    UseItem = 5,
}
