namespace Vorlen.Data.Interfaces;

/// <summary>Makes the empty root content record the loader fills in place.</summary>
public interface IGameDataFactory : IVorlenFactory<Models.IGameData>
{
}
