using System.Reactive.Disposables;

namespace Vorlen.Logic.Common;

/// <summary>Keeping a component's subscriptions together, so that one dispose ends them all.</summary>
public static class DisposableExtensions
{
    /// <summary>
    /// Adds the subscription to <paramref name="owner"/> and hands it back. When the owner is
    /// already disposed the subscription is disposed at once.
    /// </summary>
    public static T AddTo<T>(this T subscription, CompositeDisposable owner) where T : IDisposable
    {
        owner.Add(subscription);
        return subscription;
    }
}
