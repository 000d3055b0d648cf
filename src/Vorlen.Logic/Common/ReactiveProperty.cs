using System.Reactive.Subjects;

namespace Vorlen.Logic.Common;

/// <summary>
/// Holds one value. A new watcher hears the current value at once (even when it is none);
/// afterwards watchers hear only real changes. Numbers, texts and other values compare by value;
/// records and every other object compare by identity, so handing in the same record again is not a change.
/// Notification is synchronous and in subscription order; a watcher's error reaches the setter.
/// </summary>
public sealed class ReactiveProperty<T> : IReactiveProperty<T>
{
    private static readonly bool ByValue = typeof(T).IsValueType || typeof(T) == typeof(string);

    private readonly Subject<T> _changes = new();
    private T _value;

    public ReactiveProperty(T initialValue)
    {
        _value = initialValue;
    }

    public T Value
    {
        get => _value;
        set
        {
            if (IsSame(_value, value))
                return;
            _value = value;
            _changes.OnNext(value);
        }
    }

    public IDisposable Subscribe(IObserver<T> observer)
    {
        observer.OnNext(_value);
        return _changes.Subscribe(observer);
    }

    public override string ToString() => _value?.ToString() ?? "none";

    private static bool IsSame(T a, T b) =>
        ByValue ? EqualityComparer<T>.Default.Equals(a, b) : ReferenceEquals(a, b);
}
