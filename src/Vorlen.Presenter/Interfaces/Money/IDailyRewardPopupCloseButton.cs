namespace Vorlen.Presenter.Interfaces.Money;

/// <summary>A button that closes the daily gift popup.</summary>
public interface IDailyRewardPopupCloseButton
{
    void SetOnClickAction(Action onClick);
}
