namespace Vorlen.Logic.Interfaces.Services.Progress;

/// <summary>How far the player has come, as the menus show it.</summary>
public interface IStringPlayerProgressService
{
    /// <summary>"{0}%" with the share of evidence clues held now.</summary>
    string GetClueProgressPercent();

    /// <summary>"{0}%" with the share of rewards opened.</summary>
    string GetRewardsProgressPercent();

    /// <summary>"{0}%" with <see cref="GetGameProgress"/> as a percentage.</summary>
    string GetGameProgressPercent();

    /// <summary>Collected progress clues and opened rewards over all of them, 0 to 1 in normal play.</summary>
    float GetGameProgress();
}
