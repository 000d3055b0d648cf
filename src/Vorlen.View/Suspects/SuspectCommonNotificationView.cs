using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The new-suspect badge (on the suspects tab).</summary>
public class SuspectCommonNotificationView : Component, ISuspectCommonNotificationView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
