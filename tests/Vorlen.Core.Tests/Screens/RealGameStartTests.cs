/*
 * Starts the whole composed game through GameStarter on a test platform and follows one start
 * through it. The menu manager, the opened-screen container and the status container all come from
 * the same running game, so the test proves that they are wired to each other.
 */
using Vorlen.Installers;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Core.Tests.Screens;

/// <summary>The screens logic as the composed game has it, over the real case.</summary>
public class RealGameStartTests
{
    [Fact]
    public void The_game_waits_in_the_main_menu_and_a_start_in_the_office_opens_its_start_screen()
    {
        var platform = new TestPlatform();
        using var game = GameStarter.Start(platform.Services, new Scene(), testMode: true, platform.BindHostServices);
        var menu = game.Get<IMenuManager>()!;
        var opened = game.Get<IOpenedScreenContainer>()!;
        Assert.Equal(MenuViewConstants.MainMenuView, menu.CurrentMenu);
        Assert.Null(opened.CurrentScreen.Value);

        // No screen id is passed, so the test checks the location of the opened screen and not
        // which screen was picked.
        game.Get<IStartGameSystem>()!.StartGame("Office", null);

        Assert.Equal(MenuViewConstants.ScreensMenuView, menu.CurrentMenu);
        Assert.Equal("Office", opened.CurrentScreen.Value?.Location);
        Assert.Equal(GameStatuses.Playing, game.Get<IGameStatusContainer>()!.Status.Value);
    }
}
