/*
 * Exercises the screen picture and its animation: moves between screens, the reset when another
 * menu opens, the Continue button, and the callbacks of the fade and finish sequences. Moves and
 * menu changes go through the game's own systems, and time is advanced by frames or seconds
 * because pictures change only as the animation runs. The last test skips those systems and sends
 * triggers straight to the view, counting the callbacks.
 */
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Systems.Menu;
using Xunit;

namespace Vorlen.Game.Tests.Shell;

public class ScreenDisplayTests
{
    [Fact]
    public void A_move_during_the_fade_out_shows_only_the_last_screen()
    {
        using var game = new ShellGame();
        game.AcceptAndWait();
        var moves = game.Get<IOpenScreenSystem>();
        var first = game.ScreenById("Office.0008");
        var last = game.ScreenById("Office.0002");

        moves.MoveToScreen(first);
        // Three frames are few enough that the first move has not yet swapped the picture, so the
        // second move overtakes it.
        game.Frames(3); // the picture is still darkening
        moves.MoveToScreen(last);

        var shown = new List<string>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            // Adds a picture only when it differs from the last one, so the list holds the
            // sequence of pictures seen and not one entry per frame.
            if (shown.Count == 0 || shown[^1] != game.ShownPicture)
                shown.Add(game.ShownPicture);
        }

        Assert.DoesNotContain(shown, p => p.EndsWith(first.Id, StringComparison.Ordinal));
        Assert.EndsWith(last.Id, shown[^1]);
        // Idle with a clear fade image shows that the overtaken fade ran to its end and did not
        // leave the screen dark.
        Assert.Equal("Idle", game.ScreenView.AnimationState);
        Assert.Equal(0f, game.ScreenView.FadeImage.Alpha);
    }

    [Fact]
    public void Another_menu_resets_the_screen_view_and_coming_back_shows_the_screen_again()
    {
        using var game = new ShellGame();
        game.AcceptAndWait();
        Assert.EndsWith("Office.0001", game.ShownPicture);

        game.Press(ShellGame.MenuButton);
        Assert.True(game.IsActive("MainMenu"));
        Assert.Equal("Sprites/Menu/ScreenDefault", game.ShownPicture);
        Assert.False(game.ScreenView.FinishImage.Node.ActiveSelf);

        // back to the screens menu the default stays until the next screen is opened
        game.Get<IMenuManager>().OpenMenu(MenuViewConstants.ScreensMenuView);
        game.Seconds(1);
        Assert.Equal("Sprites/Menu/ScreenDefault", game.ShownPicture);

        // Continue sits on the main menu, so that menu has to be open before the press.
        game.Get<IMenuManager>().OpenMainMenu();
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        Assert.True(game.IsActive("ScreensMenu"));
        Assert.EndsWith("Office.0001", game.ShownPicture);
    }

    [Fact]
    public void Continue_without_a_last_screen_does_nothing()
    {
        var game = ShellGame.Returning();

        game.Press(ShellGame.Continue);
        game.Seconds(1);

        Assert.True(game.IsActive("MainMenu"));
        Assert.Null(game.CurrentScreen);
        Assert.Equal(GameStatuses.Paused, game.Status);
        // With no screen to show, the preview is tinted black; a remembered screen gets white,
        // which leaves its picture's colours as they are.
        Assert.Equal(UiBlack, game.Find(ShellGame.Continue + "/Preview").GetComponent<Vorlen.Platform.Ui.Image>()!.Color);
    }

    [Fact]
    public void Continue_returns_to_the_remembered_screen_whose_picture_the_preview_shows()
    {
        var game = ShellGame.Returning("Office.0002");
        var preview = game.Find(ShellGame.Continue + "/Preview").GetComponent<Vorlen.Platform.Ui.Image>()!;
        Assert.EndsWith("Office.0002", preview.Picture?.Path);
        Assert.Equal(Vorlen.Platform.Ui.UiColor.White, preview.Color);

        game.Press(ShellGame.Continue);
        game.Seconds(1);

        Assert.Equal("Office.0002", game.CurrentScreen?.Id);
        Assert.Equal(GameStatuses.Playing, game.Status);
        Assert.EndsWith("Office.0002", game.ShownPicture);
    }

    [Fact]
    public void The_screen_animations_call_back_once_per_trigger_and_drop_triggers_that_do_not_apply()
    {
        var game = ShellGame.Returning();
        var view = game.ScreenView;
        int fadeOuts = 0, finishes = 0, finishEnds = 0;
        // The callbacks are set before any trigger, so a call that comes too early would be
        // counted.
        view.SetFinishAction(() => finishes++);
        view.SetFinishEndAction(() => finishEnds++);

        view.TriggerFinishGameEnd(); // outside the end sequence
        view.SetAnimationTrigger("In"); // nothing to fade in from
        // Two seconds give a wrongly accepted trigger time to show itself before the counts are
        // read.
        game.Seconds(2);
        Assert.Equal((0, "Idle"), (finishEnds, view.AnimationState));

        view.SetFadeOutCallback(() => fadeOuts++);
        view.SetAnimationTrigger("Out");
        // A second Out must neither restart the fade nor add a callback, so fadeOuts ends at 1 and
        // not 2.
        view.SetAnimationTrigger("Out"); // already fading: the running fade keeps going
        game.Seconds(1);
        Assert.Equal(1, fadeOuts);

        view.TriggerFinishGame();
        game.Seconds(2.5);
        // The same trigger that was dropped above is accepted now, because the finish sequence has
        // been started and given time to run.
        view.TriggerFinishGameEnd();
        game.Seconds(1.5);
        // One finish end in all shows the early trigger was discarded and not queued, and fadeOuts
        // still at 1 shows the finish sequence does not fire the fade-out callback.
        Assert.Equal((1, 1, 1), (fadeOuts, finishes, finishEnds));
        Assert.True(view.FinishImage.Node.ActiveSelf);
    }

    private static readonly Vorlen.Platform.Ui.UiColor UiBlack = Vorlen.Platform.Ui.UiColor.Black;
}
