/*
 * Fills and shows the popup for an opened reward. OnCreate checks the four layout widgets and
 * wires the button once. The setters and getters then use those widgets unchecked, so they rely on
 * OnCreate having run.
 */
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Rewards;

namespace Vorlen.View.Rewards;

/// <summary>The opened-reward popup: icon, title, description and one button.</summary>
public class RewardOpenedPopup : Component, IRewardOpenedPopup
{
    [LayoutField("_rewardIcon")] private Image? _rewardIcon;
    [LayoutField("_getButton")] private Button? _getButton;
    [LayoutField("_description")] private Text? _description;
    [LayoutField("_title")] private Text? _title;

    private Action? _getAction;

    protected override void OnCreate()
    {
        if (_rewardIcon == null)
            throw new ArgumentNullException(nameof(_rewardIcon));
        if (_getButton == null)
            throw new ArgumentNullException(nameof(_getButton));
        if (_description == null)
            throw new ArgumentNullException(nameof(_description));
        if (_title == null)
            throw new ArgumentNullException(nameof(_title));
        // The listener reads _getAction at click time, so a later SetGetButtonAction replaces the
        // earlier action instead of adding a second, and a click before one is set does nothing.
        _getButton.OnClick.AddListener(() => _getAction?.Invoke());
    }

    public string Title => _title!.Value;
    public string Description => _description!.Value;
    public Picture? Icon => _rewardIcon!.Picture;
    public bool IconShown => _rewardIcon!.Node.ActiveSelf;

    public void SetRewardIcon(Picture? icon)
    {
        _rewardIcon!.Picture = icon;
        // A null icon hides the image's node, so IconShown turns false; a later non-null icon
        // switches it on again.
        _rewardIcon.Node.SetActive(icon != null);
    }

    public void SetTitle(string title) => _title!.Value = title;

    public void SetDescription(string description) => _description!.Value = description;

    public void SetGetButtonAction(Action action) => _getAction = action;

    public void SetActive(bool active) => Node.SetActive(active);
}
