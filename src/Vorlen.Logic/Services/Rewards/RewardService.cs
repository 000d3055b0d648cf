using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Services.Rewards;

namespace Vorlen.Logic.Services.Rewards;

/// <summary>A reward's title is the text of its id; its description that of id + ".description".</summary>
public sealed class RewardService : IRewardService
{
    public const string DescriptionFormat = "{0}.description";

    private readonly ILocalizationManager _localizationManager;

    public RewardService(ILocalizationManager localizationManager)
    {
        _localizationManager = localizationManager;
    }

    public string GetLocalizedTitle(string rewardId) => _localizationManager.Get(rewardId);

    public string GetLocalizedDescription(string rewardId) =>
        _localizationManager.Get(string.Format(DescriptionFormat, rewardId));
}
