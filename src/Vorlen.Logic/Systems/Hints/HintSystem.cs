using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Hints;
using Vorlen.Logic.Interfaces.Systems.Hints;
using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.Logic.Interfaces.Systems.Shop;

namespace Vorlen.Logic.Systems.Hints;

/// <summary>
/// A press of a hint button: the light hears of it first; then the next hint of that button is
/// paid for and shown, or, when the coins do not cover it, the shop opens and nothing is recorded.
/// A shown hint is remembered in the record (repeats too), put into the opened-hint container,
/// reported and saved.
/// </summary>
public sealed class HintSystem : IHintSystem
{
    private readonly IHintLightSystem _hintLightSystem;
    private readonly IHintService _hintService;
    private readonly IPaySystem _paySystem;
    private readonly IShopPresenter _shopPresenter;
    private readonly IPlayerData _playerData;
    private readonly IOpenedHintContainer _openedHintContainer;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IHintAnalyticsSystem _hintAnalyticsSystem;
    private readonly ISaveStream _saveStream;

    public HintSystem(
        IHintLightSystem hintLightSystem,
        IHintService hintService,
        IPaySystem paySystem,
        IShopPresenter shopPresenter,
        IPlayerData playerData,
        IOpenedHintContainer openedHintContainer,
        IOpenedScreenContainer openedScreenContainer,
        IHintAnalyticsSystem hintAnalyticsSystem,
        ISaveStream saveStream)
    {
        _hintLightSystem = hintLightSystem;
        _hintService = hintService;
        _paySystem = paySystem;
        _shopPresenter = shopPresenter;
        _playerData = playerData;
        _openedHintContainer = openedHintContainer;
        _openedScreenContainer = openedScreenContainer;
        _hintAnalyticsSystem = hintAnalyticsSystem;
        _saveStream = saveStream;
    }

    public void Show(bool photo)
    {
        _hintLightSystem.IncrementAction();

        var hint = _hintService.GetNextHint(photo);
        if (hint == null)
            return;

        if (!_paySystem.CheckMoney(hint.Price))
        {
            _shopPresenter.Open();
            return;
        }

#if VORLEN_FREE_HINTS
        // A developer's build (the symbol is never set for players or tests): no coins taken.
        ShowInternal(hint);
#else
        _paySystem.Pay(hint.Price, () => ShowInternal(hint));
#endif
    }

    public void Close() => _openedHintContainer.Hint.Value = null;

    private void ShowInternal(IHintEntity hint)
    {
        _playerData.UsedHints.Add(hint.Id);
        _openedHintContainer.Hint.Value = hint;
        var location = _openedScreenContainer.CurrentScreen.Value?.Location ?? "";
        _hintAnalyticsSystem.ShowHint(hint.Id, location, hint.Screen);
        _saveStream.OnNext();
    }
}
