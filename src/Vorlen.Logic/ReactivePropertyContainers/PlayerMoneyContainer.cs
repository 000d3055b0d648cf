using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;

namespace Vorlen.Logic.ReactivePropertyContainers;

public sealed class PlayerMoneyContainer : IPlayerMoneyContainer
{
    /// <summary>Starts at the record's balance of the moment (0: it is made before the record is loaded).</summary>
    public PlayerMoneyContainer(IPlayerData playerData)
    {
        Money = new ReactiveProperty<int>(playerData.Money);
    }

    public IReactiveProperty<int> Money { get; }
}
