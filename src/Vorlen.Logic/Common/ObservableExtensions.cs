using System.Reactive.Linq;

namespace Vorlen.Logic.Common;

public static class ObservableExtensions
{
    /// <summary>Passes on only the values that are not none.</summary>
    public static IObservable<T> NotNull<T>(this IObservable<T?> source) where T : class =>
        source.Where(value => value != null).Select(value => value!);
}
