using Vorlen.Logic.Interfaces.Common;

namespace Vorlen.Logic.Interfaces.Systems.Money;

/// <summary>The one owner of the coin balance: every change goes through here and is saved.</summary>
public interface IMoneyManager : IPostGameLoadHandler
{
    /// <summary>Adds the coins; a negative amount is ignored.</summary>
    void Add(int amount);

    /// <summary>Takes the coins away, never below 0; a negative amount is ignored.</summary>
    void Decrement(int amount);
}
