namespace Vorlen.Logic.Interfaces.GameStreams;

/// <summary>Whether the hint light is on; <see cref="Value"/> is the last status published (false before any).</summary>
public interface IHintLightStatusStream : IObservable<bool>
{
    bool Value { get; }
    void OnNext(bool status);
}
