using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Systems.Rewards;
using Vorlen.Logic.Interfaces.Systems.Settings;

namespace Vorlen.Presenter.Interfaces.Rewards;

/// <summary>The achievement list of the rewards page.</summary>
public interface IAchievementListPresenter : IOpenRewardHandler, IPostGameLoadHandler, IChangeLanguageHandler
{
}
