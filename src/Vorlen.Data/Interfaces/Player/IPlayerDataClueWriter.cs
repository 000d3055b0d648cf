using Vorlen.Data.Player;

namespace Vorlen.Data.Interfaces.Player;

/// <summary>The low-level inventory writes; the clue data manager applies the game's rules on top.</summary>
public interface IPlayerDataClueWriter
{
    /// <summary>Appends to the held clues.</summary>
    void AddClue(ClueHolder holder);

    /// <summary>Appends to the collected clues.</summary>
    void AddCollectedClue(ClueHolder holder);

    /// <summary>Removes from the held clues every holder with the given holder's clue id.</summary>
    void RemoveClue(IClueHolder holder);

    /// <summary>
    /// Removes the lines that the predicate picks (a line may be null in a damaged save), from the
    /// held clues or from the collected ones; returns how many went.
    /// </summary>
    int RemoveClueLines(bool collected, Predicate<IClueHolder?> match);
}
