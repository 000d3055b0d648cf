namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>A share completed. Carries true; nothing in the game publishes it yet.</summary>
public interface IFacebookSharedStream : IObservable<bool>
{
    void OnNext();
}
