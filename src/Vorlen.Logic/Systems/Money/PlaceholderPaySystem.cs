using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Money;

namespace Vorlen.Logic.Systems.Money;

/// <summary>
/// Stand-in for paying until the game has its money manager: takes the coins from the record
/// (never below 0), shows the new balance through the money container and saves; with too few
/// coins it does nothing at all. After a load it gives the container the loaded balance, as the
/// money manager will. It drops out the day the real pay system is bound.
/// </summary>
public sealed class PlaceholderPaySystem : IPaySystem, IPostGameLoadHandler
{
    private readonly IPlayerData _playerData;
    private readonly IPlayerMoneyContainer _moneyContainer;
    private readonly ISaveStream _saveStream;

    public PlaceholderPaySystem(IPlayerData playerData, IPlayerMoneyContainer moneyContainer, ISaveStream saveStream)
    {
        _playerData = playerData;
        _moneyContainer = moneyContainer;
        _saveStream = saveStream;
    }

    public bool CheckMoney(int amount) => _playerData.Money >= amount;

    public void Pay(int amount, Action? successCallback)
    {
        if (!CheckMoney(amount))
            return;
        if (amount > 0)
        {
            _playerData.Money = Math.Max(0, _playerData.Money - amount);
            _moneyContainer.Money.Value = _playerData.Money;
            _saveStream.OnNext();
        }

        successCallback?.Invoke();
    }

    public void PostGameLoad() => _moneyContainer.Money.Value = _playerData.Money;
}
