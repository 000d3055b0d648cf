using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Vorlen.Logic.Common;

public static class ObservableExtensions
{
    /// <summary>Passes on only the values that are not none.</summary>
    public static IObservable<T> NotNull<T>(this IObservable<T?> source) where T : class =>
        source.Where(value => value != null).Select(value => value!);

    /// <summary>
    /// Listens for a source that ends by itself (a background load, say): the subscription is kept
    /// in <paramref name="owner"/> until the source completes, so disposing the owner first drops
    /// the result. Nothing is subscribed once the owner is disposed.
    /// </summary>
    public static void SubscribeUntilDone<T>(this IObservable<T> source, CompositeDisposable owner, Action<T> onNext)
    {
        if (owner.IsDisposed)
            return;
        var subscription = new SingleAssignmentDisposable();
        owner.Add(subscription);
        subscription.Disposable = source.Subscribe(onNext, () => owner.Remove(subscription));
    }
}
