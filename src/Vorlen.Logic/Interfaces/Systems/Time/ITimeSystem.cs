namespace Vorlen.Logic.Interfaces.Systems.Time;

/// <summary>Counts play time on fixed steps.</summary>
public interface ITimeSystem
{
}
