/*
 * Gathers the content records into read-only lists, none of them nullable, so an implementation
 * supplies an empty list where it has no records. Craft rules and hints refer to clues by string
 * id, not by object.
 */
namespace Vorlen.Data.Interfaces.Models;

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
