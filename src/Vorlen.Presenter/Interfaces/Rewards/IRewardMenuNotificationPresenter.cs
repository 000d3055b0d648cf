using Vorlen.Logic.Interfaces.Systems.Rewards;

namespace Vorlen.Presenter.Interfaces.Rewards;

/// <summary>The rewards badge of the menu.</summary>
public interface IRewardMenuNotificationPresenter : IOpenRewardHandler
{
}
