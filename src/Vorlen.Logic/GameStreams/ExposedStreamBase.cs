using System.Reactive.Subjects;

namespace Vorlen.Logic.GameStreams;

/// <summary>A stream exposed through a <c>Stream</c> member rather than subscribed directly.</summary>
public abstract class ExposedStreamBase<T>
{
    private readonly Subject<T> _subject = new();

    protected IObservable<T> Observable => _subject;

    protected void Publish(T value) => _subject.OnNext(value);
}
