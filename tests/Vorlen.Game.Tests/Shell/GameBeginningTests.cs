/*
 * Starts the shell game headless and checks what the player meets around the start of play: the
 * privacy notice, the ways to read it, and quitting. A test builds its own ShellGame, drives it
 * with presses or a short script, and reads back active nodes, the game status, and what the
 * headless device and log recorded. Acceptance travels between launches in the stored player
 * record, which the first test hands from one game to a second.
 */
using Vorlen.Logic.Common;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Xunit;

namespace Vorlen.Game.Tests.Shell;

public class GameBeginningTests
{
    [Fact]
    public void First_launch_asks_for_the_privacy_notice_and_accepting_starts_the_office_for_good()
    {
        using var game = new ShellGame();
        Assert.True(game.IsActive(ShellGame.Privacy));
        // The notice and the main menu are active together, so the notice lies over the menu and
        // does not replace it.
        Assert.True(game.IsActive("MainMenu"));
        Assert.Equal(GameStatuses.Paused, game.Status);
        Assert.Null(game.CurrentScreen);

        game.AcceptAndWait();

        var start = game.Get<ILocationsRepository>().GetStartScreen("Office");
        Assert.Equal(start.Id, game.CurrentScreen?.Id);
        Assert.Equal(GameStatuses.Playing, game.Status);
        Assert.False(game.IsActive(ShellGame.Privacy));
        Assert.True(game.IsActive("ScreensMenu"));
        Assert.False(game.IsActive("MainMenu"));
        // The shown picture is a path that ends in the screen's id, hence a suffix check and not
        // equality.
        Assert.EndsWith(start.Id, game.ShownPicture);

        // the next launch finds the acceptance in the stored record
        var stored = game.Host.Store.Get(HeadlessGame.PlayerDataKey);
        Assert.NotNull(stored);
        using var next = new ShellGame(new HeadlessOptions { StoredRecord = stored });
        Assert.False(next.IsActive(ShellGame.Privacy));
        Assert.True(next.IsActive("MainMenu"));
        Assert.Equal(GameStatuses.Paused, next.Status);
    }

    [Theory]
    [InlineData(null, "https://vorlen.game/privacy")]
    [InlineData("https://example.org/vorlen-privacy", "https://example.org/vorlen-privacy")]
    public void Reading_the_notice_opens_the_privacy_page_of_the_settings(string? setting, string expected)
    {
        // A null case passes no settings at all, so the expected address must come from the game's
        // own default; otherwise the PrivacyPolicyUrl entry wins.
        var settings = setting == null ? null : new Dictionary<string, string> { ["PrivacyPolicyUrl"] = setting };
        using var game = new ShellGame(new HeadlessOptions { Settings = settings });

        game.Press(ShellGame.Read);

        // Comparing the whole list also fails if one press opens the page twice.
        Assert.Equal([expected], game.Host.Device.OpenedUrls);
        // Reading is not accepting: the notice stays up and the game stays paused.
        Assert.True(game.IsActive(ShellGame.Privacy));
        Assert.Equal(GameStatuses.Paused, game.Status);
    }

    [Theory]
    [InlineData("English", "What Vorlen keeps.", "Back")]
    [InlineData("Russian", "Что хранит Vorlen.", "Назад")]
    public void When_the_page_does_not_open_the_notice_is_read_in_the_game_and_the_refusal_is_only_info(string language, string opening, string back)
    {
        // an address the desktop refuses stands for a machine without a browser
        var game = new ShellGame(new HeadlessOptions
        {
            SystemLanguage = language,
            Settings = new Dictionary<string, string> { ["PrivacyPolicyUrl"] = "file:///no/browser" },
        });
        Assert.False(game.IsActive(ShellGame.Privacy + "/Notice"));

        // The steps run in order, so Back is pressed only after the notice text has been checked.
        // The doubled braces are C# interpolation, filled in before the script is run.
        game.Host.RunScript($$"""
            press {{ShellGame.Read}}
            expect-active {{ShellGame.Privacy}}/Notice
            expect-contains {{ShellGame.Privacy}}/Notice/Panel/Body "{{opening}}"
            expect-text {{ShellGame.Privacy}}/Notice/Panel/Back/Label "{{back}}"
            press {{ShellGame.Privacy}}/Notice/Panel/Back
            expect-inactive {{ShellGame.Privacy}}/Notice
            expect-active {{ShellGame.Privacy}}/Panel/Accept
            """);

        Assert.Empty(game.Host.Device.OpenedUrls);
        Assert.Contains(game.Host.Log.InfoLines, line => line.Contains("file:///no/browser", StringComparison.Ordinal));
        // A refused address is an expected outcome, so it must leave no error line, only the info
        // line found above.
        Assert.Empty(game.Host.Log.ErrorLines);
        game.AcceptAndWait();
        Assert.False(game.IsActive(ShellGame.Privacy));
    }

    [Fact]
    public void The_back_key_and_the_quit_button_quit_at_once()
    {
        var game = ShellGame.Returning();
        game.Host.PressBack();
        // The counter adds up over the test: the back key brings it to 1 and the exit button to 2.
        Assert.Equal(1, game.Host.Device.QuitRequests);

        game.Press("MainMenu/Exit");
        Assert.Equal(2, game.Host.Device.QuitRequests);
        Assert.Equal(true, game.Host.Device.NeverSleep);
    }
}
