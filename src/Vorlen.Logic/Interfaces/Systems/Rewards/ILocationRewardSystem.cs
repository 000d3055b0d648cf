namespace Vorlen.Logic.Interfaces.Systems.Rewards;

/// <summary>Opens the location rewards as places open.</summary>
public interface ILocationRewardSystem
{
}
