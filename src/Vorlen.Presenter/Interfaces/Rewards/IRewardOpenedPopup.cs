using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Rewards;

/// <summary>The popup that announces an opened reward.</summary>
public interface IRewardOpenedPopup
{
    /// <summary>The reward's icon; none hides the icon image.</summary>
    void SetRewardIcon(Picture? icon);

    void SetTitle(string title);

    void SetDescription(string description);

    /// <summary>Replaces any earlier action of the popup's button.</summary>
    void SetGetButtonAction(Action action);

    void SetActive(bool active);
}
