namespace Vorlen.Presenter.Interfaces.Money;

/// <summary>The daily gift popup with one card per streak day, in day order.</summary>
public interface IDailyRewardPopupView
{
    IReadOnlyList<IDailyRewardElementView> ElementViews { get; }

    void SetActive(bool active);
}
