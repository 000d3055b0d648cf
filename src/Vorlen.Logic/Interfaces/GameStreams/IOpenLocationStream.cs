namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>Name of a location, once per newly opened location.</summary>
public interface IOpenLocationStream
{
    IObservable<string> Stream { get; }
    void OnNext(string location);
}
