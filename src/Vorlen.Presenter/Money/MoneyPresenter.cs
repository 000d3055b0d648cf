/*
 * Subscribes to the player's money in the constructor and passes each amount received to the coin
 * views, until Dispose ends the subscription.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Presenter.Interfaces.Money;

namespace Vorlen.Presenter.Money;

/// <summary>Writes the balance to every coin counter, now and on every change.</summary>
public sealed class MoneyPresenter : IMoneyPresenter, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IMoneyView> _moneyViews;

    public MoneyPresenter(IReadOnlyList<IMoneyView> moneyViews, IPlayerMoneyContainer moneyContainer)
    {
        _moneyViews = moneyViews;
        // Must follow the field assignment, since a value delivered during Subscribe runs Draw
        // immediately and Draw loops over that field.
        moneyContainer.Money.Subscribe(Draw).AddTo(_subscriptions);
    }

    private void Draw(int amount)
    {
        foreach (var view in _moneyViews)
            view.SetMoneyAmount(amount);
    }

    public void Dispose() => _subscriptions.Dispose();
}
