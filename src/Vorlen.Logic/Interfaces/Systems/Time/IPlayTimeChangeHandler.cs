namespace Vorlen.Logic.Interfaces.Systems.Time;

/// <summary>Told the total play time every 30 seconds of play.</summary>
public interface IPlayTimeChangeHandler
{
    void HandleTimeChange(TimeSpan currentTime);
}
