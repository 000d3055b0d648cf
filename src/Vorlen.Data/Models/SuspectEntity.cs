/*
 * Content record of one suspect, with clues held as records rather than as ids.
 */
using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Data.Models;

public class SuspectEntity : ISuspectEntity
{
    public string Id { get; set; } = null!;

    /// <summary>Clues that unlock and describe the suspect (shared with the root's clue list).</summary>
    public List<IClueEntity>? Clues { get; set; }
    /// <summary>
    /// Null until given, like Clues and Motives, so a reader must tell null from an empty list.
    /// </summary>
    public List<IClueEntity>? PhotoClues { get; set; }
    public bool IsMurderer { get; set; }
    public bool Female { get; set; }
    public string[]? Motives { get; set; }

    IReadOnlyList<IClueEntity>? ISuspectEntity.Clues => Clues;
    IReadOnlyList<IClueEntity>? ISuspectEntity.PhotoClues => PhotoClues;
    IReadOnlyList<string>? ISuspectEntity.Motives => Motives;

    public override string ToString() => "Suspect " + Id;
}
