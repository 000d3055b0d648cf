using System.Reactive.Subjects;

namespace Vorlen.Logic.GameStreams;

/// <summary>
/// Base of the game's streams: publishing hands the value to every current subscriber at once, in
/// subscription order; nothing is kept for later subscribers. A subscriber's error is not caught:
/// it reaches the publisher and the subscribers after it miss that value.
/// </summary>
public abstract class StreamBase<T> : IObservable<T>
{
    private readonly Subject<T> _subject = new();

    public IDisposable Subscribe(IObserver<T> observer) => _subject.Subscribe(observer);

    protected void Publish(T value) => _subject.OnNext(value);
}
