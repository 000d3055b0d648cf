/*
 * Keeps the listeners in an array that is replaced, not edited, on every change, so an Invoke
 * under way goes on over the array it started with.
 */
using System.Reactive.Disposables;

namespace Vorlen.Platform.Ui;

/// <summary>A list of listeners taking one argument; see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private Action<T>[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var copy = new Action<T>[_listeners.Length + 1];
        _listeners.CopyTo(copy, 0);
        copy[^1] = listener;
        _listeners = copy;
    }

    /// <summary>Adds the listener; disposing the result removes it again (twice is harmless).</summary>
    public IDisposable Listen(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // The wrapper is a new delegate per call, so disposing removes this very registration even
        // when the same listener was added more than once.
        Action<T> own = value => listener(value);
        AddListener(own);
        return Disposable.Create(() => RemoveListener(own));
    }

    public void RemoveListener(Action<T> listener)
    {
        // Delegates compare by target and method; the first match is removed, and an unknown
        // listener is ignored.
        var i = Array.IndexOf(_listeners, listener);
        if (i < 0) return;
        var copy = new List<Action<T>>(_listeners);
        copy.RemoveAt(i);
        _listeners = copy.ToArray();
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke(T value)
    {
        var snapshot = _listeners;
        foreach (var l in snapshot) l(value);
    }
}
