namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>A save request; every publication writes the whole player record. Carries true.</summary>
public interface ISaveStream : IObservable<bool>
{
    void OnNext();
}
