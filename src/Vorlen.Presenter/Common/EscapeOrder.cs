namespace Vorlen.Presenter.Common;

/// <summary>
/// Which widget answers Escape first when several are shown, as the player sees them stacked:
/// the quit question, then the item description, a popup, a reaction, an open riddle, and last
/// the menu beneath (the play screen opens the main menu, the evidence and suspects menus go back
/// to play, the main menu asks whether to quit). Layouts give their Escape shortcuts these
/// numbers too: the hint list's close button <see cref="HintList"/>, the reward and the daily
/// gift popups' buttons <see cref="RewardPopup"/>.
/// </summary>
public static class EscapeOrder
{
    public const int Menu = 0;
    public const int Riddle = 10;
    public const int Reaction = 20;
    public const int HintList = 25;
    public const int Popup = 30;
    public const int ItemDescription = 40;
    public const int RewardPopup = 45;
    public const int QuitQuestion = 50;
}
