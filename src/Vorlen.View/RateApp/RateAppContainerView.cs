using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.RateApp;

namespace Vorlen.View.RateApp;

/// <summary>The dimmed frame that holds the rating prompt's steps over everything else.</summary>
public class RateAppContainerView : Component, IRateAppContainerView
{
    public void SetActive(bool active) => Node.SetActive(active);
}
