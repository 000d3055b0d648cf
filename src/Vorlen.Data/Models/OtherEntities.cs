/*
 * Plain content records for suspects, locations, rewards, purchases and craft rules. They hold
 * values and check none of them; where a record has a collection, an explicit interface property
 * exposes that same instance as read-only.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class SuspectEntity : ISuspectEntity
{
    /// <summary>
    /// Null until set, despite the non-nullable type.
    /// </summary>
    public string Id { get; set; } = null!;

    /// <summary>Clues that unlock and describe the suspect (shared with the root's clue list).</summary>
    public List<IClueEntity>? Clues { get; set; }
    /// <summary>
    /// Null rather than empty when not given, like Clues and Motives, and the interface passes that
    /// null on.
    /// </summary>
    public List<IClueEntity>? PhotoClues { get; set; }
    public bool IsMurderer { get; set; }
    public bool Female { get; set; }
    public string[]? Motives { get; set; }

    IReadOnlyList<IClueEntity>? ISuspectEntity.Clues => Clues;
    IReadOnlyList<IClueEntity>? ISuspectEntity.PhotoClues => PhotoClues;
    /// <summary>
    /// An array already implements IReadOnlyList, so no copy is made.
    /// </summary>
    IReadOnlyList<string>? ISuspectEntity.Motives => Motives;

    public override string ToString() => "Suspect " + Id;
}

public class LocationEntity : ILocationEntity
{
    /// <summary>
    /// Starts empty, so the reader can append to it and code can loop over it without a null check.
    /// </summary>
    public List<string> NeededClueIds { get; set; } = new();

    /// <summary>Location name, the key screens use in their Location.</summary>
    public string? Name { get; set; }
    public string? DefaultEffect { get; set; }
    public bool FakeLocation { get; set; }

    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public override string ToString() => "Location " + Name;
}

public class RewardEntity : IRewardEntity
{
    public string Id { get; set; } = null!;
    /// <summary>
    /// Starts as None, the enum's zero value, when the content names no type.
    /// </summary>
    public RewardType Type { get; set; }
    public int Count { get; set; }
    public bool All { get; set; }
    public string? CustomId { get; set; }
    public bool WithCoins { get; set; }

    public override string ToString() => "Reward " + Id;
}

public class PurchaseEntity : IPurchaseEntity
{
    /// <summary>
    /// Used by ToString, which prints just the prefix when this is null.
    /// </summary>
    public string? CatalogId { get; set; }
    public string? GooglePlayId { get; set; }
    public string? AppStoryId { get; set; }
    public int Money { get; set; }
    public PurchaseType Type { get; set; }

    public override string ToString() => "Purchase " + CatalogId;
}

/// <summary>
/// Three clue ids that may each be null; nothing here checks that they exist in the root's clue
/// list.
/// </summary>
public class CraftRule : ICraftRule
{
    public string? SelectedClueId { get; set; }
    public string? ShownClueId { get; set; }
    public string? ResultClueId { get; set; }

    public override string ToString() => SelectedClueId + " + " + ShownClueId + " = " + ResultClueId;
}
