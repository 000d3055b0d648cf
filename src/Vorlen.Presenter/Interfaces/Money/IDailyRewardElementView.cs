namespace Vorlen.Presenter.Interfaces.Money;

/// <summary>One day card of the daily gift: its amount, lit when it is today's.</summary>
public interface IDailyRewardElementView
{
    void SetAmount(int amount);

    void SetActive(bool active);
}
