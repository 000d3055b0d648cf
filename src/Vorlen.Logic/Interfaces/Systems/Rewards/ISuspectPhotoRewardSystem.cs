using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Interfaces.Systems.Rewards;

/// <summary>Opens the suspect photo rewards as photographs are completed.</summary>
public interface ISuspectPhotoRewardSystem : IOpenSuspectPhotoHandler
{
}
