/*
 * Turns a reward id into an icon path and returns the Icon of the view data loaded from it. The
 * path is also available without loading, which lets RewardOpenedPopupPresenter name it when the
 * load fails.
 */
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Rewards;

namespace Vorlen.Presenter.Rewards;

/// <summary>Loads a reward's icon from "Sprites/Rewards/" + its id.</summary>
public sealed class RewardResourceService : IRewardResourceService
{
    public const string IconPathFormat = "Sprites/Rewards/{0}";

    private readonly IViewDataResourceLoadService _loadService;

    public RewardResourceService(IViewDataResourceLoadService loadService)
    {
        _loadService = loadService;
    }

    public Picture GetRewardIcon(string rewardId) => _loadService.Load(GetRewardIconPath(rewardId)).Icon;

    public string GetRewardIconPath(string rewardId) => string.Format(IconPathFormat, rewardId);
}
