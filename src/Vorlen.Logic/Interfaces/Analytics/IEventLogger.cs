namespace Vorlen.Logic.Interfaces.Analytics;

/// <summary>A debug logger: a stream of text lines about what happens in the game.</summary>
public interface IEventLogger
{
    IObservable<string> Stream { get; }
}
