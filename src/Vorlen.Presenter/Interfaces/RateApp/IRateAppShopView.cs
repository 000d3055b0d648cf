namespace Vorlen.Presenter.Interfaces.RateApp;

/// <summary>A step of the rating prompt with a yes and a no answer.</summary>
public interface IRateAppShopView
{
    void SetYesAction(Action onYes);
    void SetNoAction(Action onNo);
    void SetActive(bool active);
}
