using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Common;

/// <summary>Listens to the clicks of every view of its kind and hands the clicked one to <see cref="Action"/>.</summary>
public abstract class ButtonPresenterBase<T> where T : IButtonHolder
{
    protected ButtonPresenterBase(IReadOnlyList<T> buttonHolders)
    {
        ButtonHolders = buttonHolders;
        buttonHolders.Subscribe(Action);
    }

    protected IReadOnlyList<T> ButtonHolders { get; }

    protected abstract void Action(T buttonHolder);
}

public static class ButtonHolderExtensions
{
    /// <summary>One click subscription per holder; each click passes its own holder to the callback.</summary>
    public static void Subscribe<T>(this IEnumerable<T> buttonHolders, Action<T> onClick) where T : IButtonHolder
    {
        foreach (var holder in buttonHolders)
        {
            var clicked = holder;
            clicked.Button.OnClick.AddListener(() => onClick(clicked));
        }
    }
}
