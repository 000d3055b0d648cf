/*
 * Content record of one reaction, with its tap area, text key, clue and item ids and sound. The
 * record only carries these values, and its explicit interface properties expose the clue lists as
 * read-only.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class ReactionEntity : IReactionEntity
{
    public string Id { get; set; } = null!;
    /// <summary>
    /// A fresh grid for each record, so marking cells in one leaves the others alone; indexed [x,
    /// y] with y 0 at the bottom.
    /// </summary>
    public bool[,] Area { get; set; } = Constants.EmptyArea();
    public string? TextKey { get; set; }
    public bool SingleShow { get; set; }
    public List<string> ExcludeClues { get; set; } = new();
    public List<string> ExcludeAllClues { get; set; } = new();
    public List<string> NeededClues { get; set; } = new();
    public string? NeedSelectedItem { get; set; }
    public string? NeedUnselectedItem { get; set; }
    public bool ShowOnScreenOpen { get; set; }
    public bool UseCustomPrefab { get; set; }
    public string? CustomPrefab { get; set; }
    public string? OnShowClueId { get; set; }
    public SoundType SoundOnOpen { get; set; }
    public string? NextReaction { get; set; }
    public ReactionPoliceType Police { get; set; }

    IReadOnlyList<string> IReactionEntity.ExcludeClues => ExcludeClues;
    IReadOnlyList<string> IReactionEntity.ExcludeAllClues => ExcludeAllClues;
    IReadOnlyList<string> IReactionEntity.NeededClues => NeededClues;

    public override string ToString() => "Reaction " + Id;
}
