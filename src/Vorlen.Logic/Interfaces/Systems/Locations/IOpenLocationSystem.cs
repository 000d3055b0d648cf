namespace Vorlen.Logic.Interfaces.Systems.Locations;

/// <summary>Records and announces locations as their clues are found.</summary>
public interface IOpenLocationSystem
{
}
