/*
 * Content record of one achievement goal; Id is null until set and Type starts as None.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class RewardEntity : IRewardEntity
{
    public string Id { get; set; } = null!;
    public RewardType Type { get; set; }
    public int Count { get; set; }
    public bool All { get; set; }
    public string? CustomId { get; set; }
    public bool WithCoins { get; set; }

    public override string ToString() => "Reward " + Id;
}
