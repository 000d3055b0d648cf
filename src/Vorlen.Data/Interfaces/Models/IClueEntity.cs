/*
 * Exposes a clue's kind flags, amounts and links to other records read-only, so tap areas,
 * suspects and the game data share one clue shape.
 */
using Vorlen.Data.Models;

namespace Vorlen.Data.Interfaces.Models;

/// <summary>Evidence, an item, a photo, a fake or a hidden progress marker.</summary>
public interface IClueEntity : IIdHolder, INeededCluesHolder, INeededSelectedItemHolder
{
    /// <summary>
    /// The four kind flags are separate booleans; the type itself does not make them exclusive.
    /// </summary>
    bool IsFake { get; }
    bool IsItem { get; }
    bool IsPhoto { get; }
    bool IsClue { get; }
    bool Description { get; }
    bool HideAmount { get; }
    int MaxAmount { get; }
    string? FindReactionId { get; }
    bool SingleSound { get; }
    SoundType FindSound { get; }
    string? Group { get; }
    string? AdditionalClue { get; }
    IReadOnlyList<string> AdditionalClues { get; }
    IReadOnlyList<string> CluesForRemove { get; }
    bool RemoveAll { get; }
    string? ReactionOnWrongUse { get; }
    string? ShowRiddle { get; }
    /// <summary>
    /// May be null, unlike the two lists above, so check before enumerating.
    /// </summary>
    IReadOnlyList<string>? AlternativeItemAmountIcons { get; }
    bool IgnoreOpeningSuspect { get; }
}
