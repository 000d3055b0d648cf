namespace Vorlen.Logic.Systems.Menu;

/// <summary>Numbers of the full-screen menus.</summary>
public static class MenuViewConstants
{
    public const int MainMenuView = 1;
    public const int ScreensMenuView = 2;
    public const int CluesMenuView = 3;
    public const int SuspectsMenuView = 4;

    /// <summary>The name analytics knows the menu by.</summary>
    public static string GetMenuName(int menu) => menu switch
    {
        MainMenuView => "MainMenu",
        ScreensMenuView => "Screens",
        CluesMenuView => "CluesMenu",
        SuspectsMenuView => "Suspects",
        _ => "Unknown",
    };
}

/// <summary>Tabs of the main menu.</summary>
public enum MainSubmenuType
{
    None = 0,
    Locations = 1,
    Rewards = 2,
    Suspects = 3,
    Settings = 4,
}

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
}
