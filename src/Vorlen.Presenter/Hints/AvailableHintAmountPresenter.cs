using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.Presenter.Hints;

/// <summary>
/// The badge of how many hints the coins buy, counted with the price of the first hint of the
/// content (25 when the content has none); a price of 0 shows 0. It follows every change of the
/// balance and is drawn again after a load.
/// </summary>
public sealed class AvailableHintAmountPresenter : IPostGameLoadHandler, IDisposable
{
    public const int EmptyMockPrice = 25;

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IAvailableHintView> _views;
    private readonly IPlayerMoneyContainer _moneyContainer;

    public AvailableHintAmountPresenter(
        IReadOnlyList<IAvailableHintView> views,
        IPlayerMoneyContainer moneyContainer,
        IGameDataRepository gameDataRepository)
    {
        _views = views;
        _moneyContainer = moneyContainer;
        var hints = gameDataRepository.GetGameData().Hints;
        Price = hints.Count > 0 ? hints[0].Price : EmptyMockPrice;
        moneyContainer.Money.Subscribe(Draw).AddTo(_subscriptions);
    }

    /// <summary>The price the badge counts with.</summary>
    public int Price { get; }

    public void PostGameLoad() => Draw(_moneyContainer.Money.Value);

    private void Draw(int coins)
    {
        var amount = Price <= 0 ? 0 : Math.Max(0, coins) / Price;
        foreach (var view in _views)
            view.SetAvailableAmount(amount);
    }

    public void Dispose() => _subscriptions.Dispose();
}
