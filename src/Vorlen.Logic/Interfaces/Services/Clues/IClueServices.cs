using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Clues;

/// <summary>
/// What the player holds now. A clue is held while the inventory has a line for it; its amount is
/// that line's amount, or for a clue of a group the sum over the held clues of the group.
/// </summary>
public interface IClueService
{
    bool IsFound(string clueId);
    bool IsFound(IClueEntity clue);

    /// <summary>The held amount; a held id of the group that no clue record has is an error.</summary>
    int GetAmount(IClueEntity clue);

    /// <summary>Looks the clue up first (an unknown id is an error), then as above.</summary>
    int GetAmount(string clueId);
}

/// <summary>The clues a tap on the current screen would find.</summary>
public interface IClickClueService
{
    /// <summary>
    /// The findable clues under the tap, in the screen's holder order; none when no screen is open
    /// or the tap cannot be placed on the grid.
    /// </summary>
    IReadOnlyList<IClueEntity>? GetClues(float u, float v);
}

/// <summary>Keeps the clues of tapped holders that a tap may find.</summary>
public interface ISelectAvailableCluesService
{
    /// <summary>The holders' clues that are not held, whose needed clues are held and whose find conditions hold.</summary>
    IReadOnlyList<IClueEntity> Select(IEnumerable<IAreaClueHolderEntity> holders);
}

/// <summary>Whether a clue may be found now: every find condition holds.</summary>
public interface ICheckFindClueService
{
    bool ClueCanBeFound(IClueEntity clue);
}

/// <summary>One find condition of a clue.</summary>
public interface ICheckFindClueConditionService
{
    bool CheckFindCondition(IClueEntity clue);
}

/// <summary>The texts of a clue in the current language.</summary>
public interface IClueLocalizationService
{
    /// <summary>The text of the key clue id + ".name".</summary>
    string GetClueName(string clueId);

    /// <summary>The text of the key that is the clue id itself.</summary>
    string GetClueDescription(string clueId);
}
