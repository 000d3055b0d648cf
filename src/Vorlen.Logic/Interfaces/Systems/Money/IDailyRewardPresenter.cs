namespace Vorlen.Logic.Interfaces.Systems.Money;

/// <summary>The daily gift popup, as the daily reward system drives it.</summary>
public interface IDailyRewardPresenter
{
    /// <summary>How many day cards the popup has; the gift is shown only when it matches the amounts.</summary>
    int ElementCount { get; }

    /// <summary>Shows the amounts by day with <paramref name="currentDay"/> lit.</summary>
    void Show(int[] rewards, int currentDay);

    void Close();
}
