using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Suspects;

/// <summary>What the player has learnt about each suspect, from the clues held now.</summary>
public interface IOpenedSuspectService
{
    /// <summary>Some clue of the suspect's clues is held.</summary>
    bool IsOpened(string suspectId);
    bool IsOpened(ISuspectEntity suspect);

    /// <summary>Some suspect lists the clue exactly once among its clues.</summary>
    bool IsClueOpenSuspect(IClueEntity clue);

    /// <summary>The file can be read: a held clue of the suspect that is not a photo (Mabel also needs her file from Alex's computer).</summary>
    bool DetailsUnlocked(string suspectId);
    bool DetailsUnlocked(ISuspectEntity suspect);

    /// <summary>The same rule as <see cref="DetailsUnlocked(string)"/>.</summary>
    bool NameUnlocked(string suspectId);
    bool NameUnlocked(ISuspectEntity suspect);

    /// <summary>The suspect has motives and every one of them is held.</summary>
    bool EvidenceExists(string suspectId);

    /// <summary>The number of suspects whose motive is proven now.</summary>
    int GetMotivesFound();

    /// <summary>The number of suspects that have motives at all, counted once.</summary>
    int GetMotivesTotal();
}
