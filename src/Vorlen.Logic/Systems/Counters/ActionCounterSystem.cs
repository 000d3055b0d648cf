/*
 * Keeps one running count per action name in the player data, holding none itself.
 */
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Systems.Counters;

namespace Vorlen.Logic.Systems.Counters;

public sealed class ActionCounterSystem : IActionCounterSystem
{
    private readonly IPlayerData _playerData;

    public ActionCounterSystem(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    /// <summary>
    /// An unknown name reads as 0 and gains no entry.
    /// </summary>
    public int GetCount(string actionName) =>
        _playerData.ActionCounter.TryGetValue(actionName, out var count) ? count : 0;

    /// <summary>
    /// A name's first call stores 1; saving is separate.
    /// </summary>
    public void Increment(string actionName) =>
        _playerData.ActionCounter[actionName] = GetCount(actionName) + 1;
}
