namespace Vorlen.Platform.Services;

/// <summary>Seconds since launch, the game's idle-timer clock.</summary>
public interface IGameClock
{
    double Time { get; }
}
