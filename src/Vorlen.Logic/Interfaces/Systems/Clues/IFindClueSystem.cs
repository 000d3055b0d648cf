using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Clues;

/// <summary>Finding clues: stores them in the inventory, announces them and saves.</summary>
public interface IFindClueSystem
{
    /// <summary>Finds the clue if its find conditions hold.</summary>
    void InitFindClue(IClueEntity clue);

    /// <summary>Looks the clue up by id and finds it if its conditions hold; an empty id does nothing.</summary>
    void InitFindClue(string clueId);

    /// <summary>Finds every clue whose conditions hold, judged before any is added; one save.</summary>
    void InitFindClues(IEnumerable<IClueEntity> clues);

    /// <summary>As above, looking every id up first.</summary>
    void InitFindClues(IEnumerable<string> clueIds);

    /// <summary>Finds the clue without checking any condition.</summary>
    void ForceFindClue(string clueId);

    /// <summary>Finds the clue without checking any condition.</summary>
    void InitFindClueWithoutCondition(string clueId);
}
