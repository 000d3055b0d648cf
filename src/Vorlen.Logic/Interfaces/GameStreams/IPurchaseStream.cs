namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>Store product id of a completed purchase.</summary>
public interface IPurchaseStream
{
    IObservable<string> Stream { get; }
    void OnNext(string val);
}
