using System.Reactive.Subjects;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;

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

public sealed class SaveStream : StreamBase<bool>, ISaveStream
{
    public void OnNext() => Publish(true);
}

public sealed class FacebookSharedStream : StreamBase<bool>, IFacebookSharedStream
{
    public void OnNext() => Publish(true);
}

public sealed class OpenRewardPopupStream : StreamBase<bool>, IOpenRewardPopupStream
{
    public void OnNext(bool status) => Publish(status);
}

public sealed class HintLightStatusStream : StreamBase<bool>, IHintLightStatusStream
{
    public bool Value { get; private set; }

    public void OnNext(bool status)
    {
        Value = status;
        Publish(status);
    }
}

/// <summary>A stream exposed through a <c>Stream</c> member rather than subscribed directly.</summary>
public abstract class ExposedStreamBase<T>
{
    private readonly Subject<T> _subject = new();

    protected IObservable<T> Observable => _subject;

    protected void Publish(T value) => _subject.OnNext(value);
}

public sealed class OpenLocationStream : ExposedStreamBase<string>, IOpenLocationStream
{
    public IObservable<string> Stream => Observable;
    public void OnNext(string location) => Publish(location);
}

public sealed class PurchaseStream : ExposedStreamBase<string>, IPurchaseStream
{
    public IObservable<string> Stream => Observable;
    public void OnNext(string val) => Publish(val);
}

public sealed class GameEventStream : ExposedStreamBase<int>, IGameEventStream
{
    public IObservable<int> Event => Observable;
    public void OnNext(int ev) => Publish(ev);
}

public sealed class OpenedMenuStream : IOpenedMenuStream
{
    public IReactiveProperty<int> OpenedMenu { get; } = new ReactiveProperty<int>(0);
}
