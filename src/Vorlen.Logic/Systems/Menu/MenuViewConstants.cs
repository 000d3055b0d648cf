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
