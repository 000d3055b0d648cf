using System.Reactive.Disposables;
using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Common;

public static class ButtonHolderExtensions
{
    /// <summary>
    /// One click subscription per holder; each click passes its own holder to the callback.
    /// Disposing the result removes them all.
    /// </summary>
    public static IDisposable Subscribe<T>(this IEnumerable<T> buttonHolders, Action<T> onClick) where T : IButtonHolder
    {
        var listeners = new CompositeDisposable();
        foreach (var holder in buttonHolders)
        {
            var clicked = holder;
            listeners.Add(clicked.Button.OnClick.Listen(() => onClick(clicked)));
        }

        return listeners;
    }
}
