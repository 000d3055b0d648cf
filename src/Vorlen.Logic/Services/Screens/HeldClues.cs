using Vorlen.Data.Interfaces.Player;

namespace Vorlen.Logic.Services.Screens;

/// <summary>Questions about the inventory that screens, transitions and locations ask.</summary>
public static class HeldClues
{
    /// <summary>The inventory has a line for the clue.</summary>
    public static bool IsHeld(this IPlayerData playerData, string clueId) => Find(playerData, clueId) != null;

    /// <summary>The inventory has a line for the clue with an amount above 0.</summary>
    public static bool IsHeldAboveZero(this IPlayerData playerData, string clueId) =>
        Find(playerData, clueId) is { Amount: > 0 };

    /// <summary>Every listed clue is held (an empty list passes).</summary>
    public static bool HoldsAll(this IPlayerData playerData, IEnumerable<string> clueIds) =>
        clueIds.All(playerData.IsHeld);

    /// <summary>None of the listed clues is held.</summary>
    public static bool HoldsNone(this IPlayerData playerData, IEnumerable<string> clueIds) =>
        !clueIds.Any(playerData.IsHeld);

    private static IClueHolder? Find(IPlayerData playerData, string clueId) => playerData.Clues.FindHolder(clueId);
}
