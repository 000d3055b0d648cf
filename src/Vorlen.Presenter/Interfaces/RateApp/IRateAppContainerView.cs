namespace Vorlen.Presenter.Interfaces.RateApp;

/// <summary>The dimmed frame around the steps of the rating prompt.</summary>
public interface IRateAppContainerView
{
    void SetActive(bool active);
}
