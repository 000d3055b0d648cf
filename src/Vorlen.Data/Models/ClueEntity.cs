/*
 * Content record of one clue, filled by the JSON readers and read by the game through IClueEntity.
 * The explicit interface properties hand out the same collections typed as read-only, so changes
 * to the lists here show through them.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class ClueEntity : IClueEntity
{
    /// <summary>
    /// Null until set, although the type says otherwise; inventory holders are looked up by this
    /// id.
    /// </summary>
    public string Id { get; set; } = null!;
    public List<string> NeededClueIds { get; set; } = new();
    public bool IsFake { get; set; }
    public bool IsItem { get; set; }
    public bool IsPhoto { get; set; }
    public bool IsClue { get; set; }
    public bool Description { get; set; }
    public bool HideAmount { get; set; }
    /// <summary>
    /// Caps how often ClueDataManager.Add counts the clue while it is held: with 1, a second Add
    /// finds 1 collected and changes nothing.
    /// </summary>
    public int MaxAmount { get; set; } = 1;
    public string? FindReactionId { get; set; }
    public bool SingleSound { get; set; }
    public SoundType FindSound { get; set; }
    public string? Group { get; set; }
    public string? AdditionalClue { get; set; }
    public List<string> AdditionalClues { get; set; } = new();
    public List<string> CluesForRemove { get; set; } = new();
    public bool RemoveAll { get; set; }
    public string? ReactionOnWrongUse { get; set; }
    public string? ShowRiddle { get; set; }
    /// <summary>
    /// Stays null when the content gives none, unlike the lists above, which start empty.
    /// </summary>
    public string[]? AlternativeItemAmountIcons { get; set; }
    public bool IgnoreOpeningSuspect { get; set; }
    public string NeededSelectedItemId { get; set; } = "";
    public int SelectedItemAmount { get; set; } = 1;

    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;
    IReadOnlyList<string> IClueEntity.AdditionalClues => AdditionalClues;
    IReadOnlyList<string> IClueEntity.CluesForRemove => CluesForRemove;
    IReadOnlyList<string>? IClueEntity.AlternativeItemAmountIcons => AlternativeItemAmountIcons;

    public override string ToString() => "Clue " + Id;
}
