using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Money;

namespace Vorlen.Logic.Systems.Money;

/// <summary>
/// Every change of the coin balance: the record, the shown balance and a save, together. The shown
/// balance is made before the save is loaded, so it is brought to the loaded record afterwards.
/// </summary>
public sealed class MoneyManager : IMoneyManager
{
    private readonly IPlayerData _playerData;
    private readonly IPlayerMoneyContainer _moneyContainer;
    private readonly ISaveStream _saveStream;

    public MoneyManager(IPlayerData playerData, IPlayerMoneyContainer moneyContainer, ISaveStream saveStream)
    {
        _playerData = playerData;
        _moneyContainer = moneyContainer;
        _saveStream = saveStream;
    }

    public void Add(int amount)
    {
        if (amount < 0)
            return;
        Set(_playerData.Money + amount);
    }

    public void Decrement(int amount)
    {
        if (amount < 0)
            return;
        Set(Math.Max(0, _playerData.Money - amount));
    }

    public void PostGameLoad() => _moneyContainer.Money.Value = _playerData.Money;

    private void Set(int money)
    {
        _playerData.Money = money;
        _moneyContainer.Money.Value = money;
        _saveStream.OnNext();
    }
}
