/*
 * Checks which parts of the menu layer are visible: the current menu, the popups over it, the main
 * menu's tabs, the continue preview and the menu art. Changes come from button presses or from
 * direct calls to the menu manager and the presenters, and both have to leave the scene in the
 * same kind of state. Most asserts filter a list of names by activity and compare the result with
 * the one expected name, which proves at once that it is shown and the others are not.
 */
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Menu;
using Xunit;

namespace Vorlen.Game.Tests.Shell;

public class MenuTests
{
    private static readonly string[] Menus = ["MainMenu", "ScreensMenu", "CluesMenu", "SuspectsMenu"];

    [Fact]
    public void The_continue_preview_shows_the_last_screen_as_it_is_now_not_as_it_was_entered()
    {
        var game = ShellGame.Returning(ReturningRecordOnDesk);
        // Reads the node afresh on each call, and gives null when no picture is set.
        string? Preview() => game.Find(ShellGame.Continue + "/Preview").GetComponent<Vorlen.Platform.Ui.Image>()!.Picture?.Path;
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        game.CloseReactions();
        var entered = game.ShownPicture;

        // Finding this clue changes the picture of the screen the player is already on, without a
        // move to another screen.
        game.Get<Vorlen.Logic.Interfaces.Systems.Clues.IFindClueSystem>().InitFindClue("clue.office.newspaper");
        game.Seconds(1);
        game.CloseReactions();
        game.TakeRewards();
        var now = game.ShownPicture;
        // Without this difference the final check could not tell a refreshed preview from one
        // taken on entry.
        Assert.NotEqual(entered, now);

        game.Press(ShellGame.MenuButton);
        game.Seconds(1);
        Assert.True(game.IsActive("MainMenu"));
        Assert.Equal(now, Preview());
    }

    private const string ReturningRecordOnDesk = "Office.0003";

    [Fact]
    public void Exactly_the_current_menu_is_shown_and_any_menu_change_closes_the_popups()
    {
        var game = ShellGame.Returning();
        var popups = game.Get<IPopupPresenter>();
        Assert.Equal(["MainMenu"], Menus.Where(game.IsActive));
        Assert.DoesNotContain(game.Find("Popups").Children, p => p.ActiveSelf);

        game.Press(ShellGame.LocationGrid + "/Office");
        game.Seconds(1);
        Assert.Equal(["ScreensMenu"], Menus.Where(game.IsActive));

        popups.OpenPopup(PopupType.Settings);
        Assert.True(game.IsActive("Popups/Settings"));
        // The menu is changed through the manager, not a button, so closing the popup must hang on
        // the menu change itself.
        game.Get<IMenuManager>().OpenMenu(MenuViewConstants.CluesMenuView);
        Assert.Equal(["CluesMenu"], Menus.Where(game.IsActive));
        Assert.False(game.IsActive("Popups/Settings"));

        game.Press("CluesMenu/BackToCase");
        Assert.Equal(["ScreensMenu"], Menus.Where(game.IsActive));
        game.Press(ShellGame.CluesButton);
        Assert.Equal(["CluesMenu"], Menus.Where(game.IsActive));

        // a menu number nobody answers to hides them all
        game.Get<IMenuManager>().OpenMenu(7);
        Assert.DoesNotContain(Menus, game.IsActive);
        // After the state with no menu shown, a known number must bring a menu back.
        game.Get<IMenuManager>().OpenMenu(MenuViewConstants.SuspectsMenuView);
        game.Press("SuspectsMenu/MainMenu");
        Assert.Equal(["MainMenu"], Menus.Where(game.IsActive));
    }

    [Fact]
    public void One_popup_at_a_time_and_its_close_button_closes_it()
    {
        var game = ShellGame.Returning();
        var popups = game.Get<IPopupPresenter>();

        game.Press("MainMenu/HowToPlay");
        Assert.True(game.IsActive("Popups/HowToPlay"));

        popups.OpenPopup(PopupType.Rewards);
        popups.OpenPopup(PopupType.Hint);
        // Three popups were opened in a row without closing any; only the last may remain.
        Assert.Equal(["Hint"], game.Find("Popups").Children.Where(p => p.ActiveSelf).Select(p => p.Name));

        game.Press("Popups/Hint/Panel/Close");
        Assert.DoesNotContain(game.Find("Popups").Children, p => p.ActiveSelf);
    }

    [Fact]
    public void A_tab_shows_its_own_page_and_lights_only_its_own_highlight()
    {
        var game = ShellGame.Returning();
        string[] tabs = ["Locations", "Rewards", "Suspects", "Settings"];
        Assert.Equal(["Locations"], tabs.Where(t => game.IsActive("MainMenu/" + t)));

        // Locations is already open, so going backwards makes the first press, on Settings, a real
        // change.
        foreach (var tab in tabs.Reverse())
        {
            game.Press($"MainMenu/Tabs/{tab}Tab");
            Assert.Equal([tab], tabs.Where(t => game.IsActive("MainMenu/" + t)));
            Assert.Equal([tab], tabs.Where(t => game.IsActive($"MainMenu/Tabs/{t}Tab/Highlight")));
        }

        game.Get<IMainSubmenuPresenter>().OpenSubMenu(MainSubmenuType.None);
        Assert.DoesNotContain(tabs, t => game.IsActive("MainMenu/" + t));
    }

    /// <summary>
    /// The art takes the window's ratio, held between 1.776 and 2. 1920x1080 gives about 1.778 and
    /// passes unchanged, 1024x768 gives 1.333 and is raised to 1.776, and 2520x1080 gives 2.333 and
    /// is cut to 2.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920f / 1080)]
    [InlineData(1024, 768, 1.776f)]
    [InlineData(2520, 1080, 2f)]
    public void The_main_menu_art_keeps_its_ratio_between_sixteen_by_nine_and_two_by_one(int width, int height, float expected)
    {
        using var game = new ShellGame(new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var art = game.Find("MainMenu/Art");
        Assert.Equal(expected, art.GetComponent<MainMenuAspectView>()!.Aspect, 4);
        // The width follows from the height times the ratio, compared to one decimal.
        Assert.Equal(art.Rect.Height * expected, art.Rect.Width, 1);
    }
}
