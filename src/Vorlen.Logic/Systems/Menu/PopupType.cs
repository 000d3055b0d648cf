namespace Vorlen.Logic.Systems.Menu;

/// <summary>Popups laid over the menus.</summary>
public enum PopupType
{
    None = 0,
    Locations = 1,
    Settings = 2,
    SuspectDetails = 3,
    Orvane = 4,
    HowToPlay = 5,
    Rewards = 6,
    Coroner = 7,
    Accuse = 8,
    Final = 9,
    GameRules = 10,
    Hint = 11,

    /// <summary>"Quit the game?", asked when Escape reaches the main menu with nothing open.</summary>
    QuitGame = 12,
}
