namespace Vorlen.Logic.Interfaces.Systems.Rewards;

/// <summary>Opens the find and motive rewards on every find.</summary>
public interface IClueRewardSystem
{
    /// <summary>Opens the every-clue rewards when every clue proper has been collected.</summary>
    void UpdateAllCluesRewards();
}
