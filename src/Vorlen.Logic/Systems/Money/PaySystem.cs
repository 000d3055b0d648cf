/*
 * Compares the price with the recorded balance, then leaves the withdrawal to the money manager.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Systems.Money;

namespace Vorlen.Logic.Systems.Money;

/// <summary>Spends coins only when the balance covers the whole amount.</summary>
public sealed class PaySystem : IPaySystem
{
    private readonly IPlayerData _playerData;
    private readonly IMoneyManager _moneyManager;

    public PaySystem(IPlayerData playerData, IMoneyManager moneyManager)
    {
        _playerData = playerData;
        _moneyManager = moneyManager;
    }

    public bool CheckMoney(int amount) => _playerData.Money >= amount;

    public void Pay(int amount, Action? successCallback)
    {
        // A balance equal to the price is enough: 50 coins pay for 50, while 49 return here with
        // no callback and no change.
        if (!CheckMoney(amount))
            return;
        _moneyManager.Decrement(amount);
        successCallback?.Invoke();
    }
}
