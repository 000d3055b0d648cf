using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.ReactivePropertyContainers;

/// <summary>The coin balance shown to the player; refreshed by the money manager.</summary>
public interface IPlayerMoneyContainer
{
    IReactiveProperty<int> Money { get; }
}
