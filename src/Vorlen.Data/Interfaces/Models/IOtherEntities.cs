using Vorlen.Data.Models;

namespace Vorlen.Data.Interfaces.Models;

/// <summary>A hint the player can buy.</summary>
public interface IHintEntity : IIdHolder
{
    string? TextKey { get; }
    string? Screen { get; }
    IReadOnlyList<string> MandatoryScreens { get; }
    IReadOnlyList<string>? ExcludeScreens { get; }
    IReadOnlyList<string>? Locations { get; }
    int Priority { get; }
    IReadOnlyList<string> NeededClues { get; }
    IReadOnlyList<string>? ExcludeClues { get; }
    IReadOnlyList<string>? ExcludeAllClues { get; }
    string? RequireOpenedRiddle { get; }
    int Price { get; }
    bool Repeat { get; }
    bool IgnoreCompletedRiddleBlock { get; }
    bool Photo { get; }
}

/// <summary>A suspect of the murder.</summary>
public interface ISuspectEntity : IIdHolder
{
    IReadOnlyList<IClueEntity>? Clues { get; }
    IReadOnlyList<IClueEntity>? PhotoClues { get; }
    bool IsMurderer { get; }
    bool Female { get; }
    IReadOnlyList<string>? Motives { get; }
}

/// <summary>A group of screens that opens as a whole.</summary>
public interface ILocationEntity : INeededCluesHolder
{
    string? Name { get; }
    string? DefaultEffect { get; }
    bool FakeLocation { get; }
}

/// <summary>An achievement.</summary>
public interface IRewardEntity : IIdHolder
{
    RewardType Type { get; }
    int Count { get; }
    bool All { get; }
    string? CustomId { get; }
    bool WithCoins { get; }
}

/// <summary>A shop or advertising entry.</summary>
public interface IPurchaseEntity
{
    string? CatalogId { get; }
    string? GooglePlayId { get; }
    string? AppStoryId { get; }
    int Money { get; }
    PurchaseType Type { get; }
}

/// <summary>Using the selected item on a shown item produces a third one.</summary>
public interface ICraftRule
{
    string? SelectedClueId { get; }
    string? ShownClueId { get; }
    string? ResultClueId { get; }
}

/// <summary>Global content settings.</summary>
public interface IGameSettings
{
    string ScreenBackgroundPath { get; }
}

/// <summary>The whole story content, read once at start.</summary>
public interface IGameData
{
    IGameSettings GameSettings { get; }
    IReadOnlyList<IScreenEntity> Screens { get; }
    IReadOnlyList<IClueEntity> Clues { get; }
    IReadOnlyList<IRiddleEntity> Riddles { get; }
    IReadOnlyList<IReactionEntity> Reactions { get; }
    IReadOnlyList<IHintEntity> Hints { get; }
    IReadOnlyList<IPurchaseEntity> Purchases { get; }
    IReadOnlyList<IRewardEntity> Rewards { get; }
    IReadOnlyList<ISuspectEntity> Suspects { get; }
    IReadOnlyList<ILocationEntity> Locations { get; }
    IReadOnlyList<ICraftRule> CraftRules { get; }
}
