namespace Vorlen.Logic.Systems.Menu;

/// <summary>Tabs of the main menu.</summary>
public enum MainSubmenuType
{
    None = 0,
    Locations = 1,
    Rewards = 2,
    Suspects = 3,
    Settings = 4,
}
