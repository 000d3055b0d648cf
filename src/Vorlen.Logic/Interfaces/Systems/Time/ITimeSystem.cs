namespace Vorlen.Logic.Interfaces.Systems.Time;

/// <summary>Counts play time on fixed steps.</summary>
public interface ITimeSystem
{
}

/// <summary>Told the total play time every 30 seconds of play.</summary>
public interface IPlayTimeChangeHandler
{
    void HandleTimeChange(TimeSpan currentTime);
}
