namespace Vorlen.Logic.Interfaces.Systems.Money;

/// <summary>Spending coins.</summary>
public interface IPaySystem
{
    /// <summary>Whether the balance covers the amount.</summary>
    bool CheckMoney(int amount);

    /// <summary>Takes the coins and then calls back; with too little money nothing happens at all.</summary>
    void Pay(int amount, Action? successCallback);
}
