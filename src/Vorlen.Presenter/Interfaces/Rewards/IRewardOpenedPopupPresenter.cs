using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Presenter.Interfaces.Rewards;

/// <summary>The opened-reward popup.</summary>
public interface IRewardOpenedPopupPresenter : IOpenRewardHandler
{
}
