/*
 * Shows or hides the badge by switching its own node on or off.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The coroner's badge.</summary>
public class CoronerNotificationView : Component, ICoronerNotificationView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
