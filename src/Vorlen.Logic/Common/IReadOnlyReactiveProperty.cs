namespace Vorlen.Logic.Common;

/// <summary>A value that tells its watchers when it changes.</summary>
public interface IReadOnlyReactiveProperty<out T> : IObservable<T>
{
    T Value { get; }
}
