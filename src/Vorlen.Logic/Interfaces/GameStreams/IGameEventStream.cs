/*
 * Carries integer event codes from callers of OnNext to subscribers of Event.
 */
using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>Game events (<see cref="GameEvents"/>).</summary>
public interface IGameEventStream
{
    IObservable<int> Event { get; }
    void OnNext(int ev);
}
