using Vorlen.Logic.Interfaces.Systems.Time;

namespace Vorlen.Logic.Interfaces.Systems.Rewards;

/// <summary>Opens the play-time rewards.</summary>
public interface ITimeRewardSystem : IPlayTimeChangeHandler
{
}
