using System.Reactive.Disposables;

namespace Vorlen.Platform.Ui;

/// <summary>
/// A list of listeners called in the order they were added. Listeners added or removed while
/// the event is being invoked take effect from the next invocation.
/// </summary>
public sealed class UiEvent
{
    private Action[] _listeners = [];

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        var copy = new Action[_listeners.Length + 1];
        _listeners.CopyTo(copy, 0);
        copy[^1] = listener;
        _listeners = copy;
    }

    /// <summary>Adds the listener; disposing the result removes it again (twice is harmless).</summary>
    public IDisposable Listen(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Action own = () => listener();
        AddListener(own);
        return Disposable.Create(() => RemoveListener(own));
    }

    public void RemoveListener(Action listener)
    {
        var i = Array.IndexOf(_listeners, listener);
        if (i < 0) return;
        var copy = new List<Action>(_listeners);
        copy.RemoveAt(i);
        _listeners = copy.ToArray();
    }

    public void RemoveAllListeners() => _listeners = [];

    public void Invoke()
    {
        var snapshot = _listeners;
        foreach (var l in snapshot) l();
    }
}
