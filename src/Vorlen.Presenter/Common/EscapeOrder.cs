namespace Vorlen.Presenter.Common;

/// <summary>
/// Which widget answers Escape first when several are shown, as the player sees them stacked:
/// the quit question, then the item description, a popup, a reaction, an open riddle, and last
/// the menu beneath (the play screen opens the main menu, the evidence and suspects menus go back
/// to play, the main menu asks whether to quit).
/// </summary>
public static class EscapeOrder
{
    public const int Menu = 0;
    public const int Riddle = 10;
    public const int Reaction = 20;
    public const int Popup = 30;
    public const int ItemDescription = 40;
    public const int QuitQuestion = 50;
}
