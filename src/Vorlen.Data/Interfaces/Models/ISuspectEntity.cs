/*
 * A read-only view of a suspect; the clue and motive lists may be null, so check them.
 */
namespace Vorlen.Data.Interfaces.Models;

/// <summary>A suspect of the murder.</summary>
public interface ISuspectEntity : IIdHolder
{
    IReadOnlyList<IClueEntity>? Clues { get; }
    IReadOnlyList<IClueEntity>? PhotoClues { get; }
    bool IsMurderer { get; }
    bool Female { get; }
    IReadOnlyList<string>? Motives { get; }
}
