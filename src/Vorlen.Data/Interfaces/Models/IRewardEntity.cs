/*
 * Describes an achievement's type and count, with an optional CustomId beside the inherited Id.
 */
using Vorlen.Data.Models;

namespace Vorlen.Data.Interfaces.Models;

/// <summary>An achievement.</summary>
public interface IRewardEntity : IIdHolder
{
    RewardType Type { get; }
    int Count { get; }
    bool All { get; }
    string? CustomId { get; }
    bool WithCoins { get; }
}
