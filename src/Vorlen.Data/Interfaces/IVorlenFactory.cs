namespace Vorlen.Data.Interfaces;

/// <summary>Makes a fresh instance of T.</summary>
public interface IVorlenFactory<out T>
{
    T Create();
}
