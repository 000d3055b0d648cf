/*
 * Runs the game without a window through HeadlessGame and checks start-up, time, device, dialogs,
 * restarts and missing resources. A test creates a game, moves it with driver calls, scripts or
 * calls on its loop, and then reads the scene, the store or the device. A restart replaces the
 * scene and the loop but keeps the store and the clock, so references taken before it belong to
 * the earlier run.
 */
using System.Numerics;
using Vorlen.Headless;
using Vorlen.Platform.Driver;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Driver;

public class HeadlessGameTests
{
    [Fact]
    public void Accepting_the_first_launch_notice_shows_the_screens_menu()
    {
        using var game = HeadlessGame.Create();
        // The notice is looked for only after a first frame has run.
        game.Driver.Frames(1);
        Assert.True(game.Driver.IsActive("PrivacyPolicy/Panel/Accept"));
        Assert.False(game.Driver.IsActive("ScreensMenu"));

        game.RunScript("""
            press PrivacyPolicy/Panel/Accept
            expect-active ScreensMenu
            """);

        Assert.True(game.Driver.IsActive("ScreensMenu"));
        Assert.NotNull(game.Game);
    }

    [Fact]
    public void Advancing_the_clock_fires_timers_and_ends_tweens_at_their_targets()
    {
        using var game = HeadlessGame.Create();
        var fired = new List<double>();
        game.Loop.After(1.0, () => fired.Add(game.Loop.Time));
        var title = game.Driver.Find("MainMenu/Title");
        var target = title.Rect.AnchoredPosition + new Vector2(0, 120);
        // The tween lasts 0.75 s and the timer 1.0 s, so at 0.5 s both are still under way and at
        // 1.0 s both must be over.
        game.Scene.Tweens.AnchorPos(title, target, 0.75f).SetEase(Ease.OutBack);

        game.Driver.Seconds(0.5);
        Assert.Empty(fired);
        Assert.NotEqual(target, title.Rect.AnchoredPosition);

        game.Driver.Seconds(0.5);
        Assert.Single(fired);
        // A timer fires in the first frame that reaches its time, so it may come up to one frame
        // late.
        Assert.InRange(fired[0], 1.0, 1.0 + game.Driver.FrameSeconds);
        // Equality is exact: OutBack overshoots on its way, so the tween must end by putting the
        // title right on its target.
        Assert.Equal(target, title.Rect.AnchoredPosition);
        Assert.Equal(0, game.Scene.Tweens.ActiveCount);
    }

    [Fact]
    public void A_stored_record_and_the_device_are_what_the_options_say()
    {
        using var game = HeadlessGame.Create(new HeadlessOptions
        {
            StoredRecord = "{ }",
            SystemLanguage = "Russian",
            ScreenWidth = 1280,
            ScreenHeight = 800,
            StartGame = false,
        });

        Assert.Equal("{ }", game.Store.Get(HeadlessGame.PlayerDataKey));
        Assert.Equal(("Russian", 1280, 800), (game.Device.SystemLanguage, game.Device.ScreenWidth, game.Device.ScreenHeight));
        // With StartGame off there is a store and a device but no game; by default Game is set.
        Assert.Null(game.Game);
        Assert.False(game.Device.OpenUrl("file:///etc/passwd"));
        Assert.True(game.Device.OpenUrl("https://example.org/"));
        // Only the accepted address is recorded; the refused file address leaves no trace.
        Assert.Equal(["https://example.org/"], game.Device.OpenedUrls);
    }

    [Fact]
    public void A_restart_in_one_script_is_a_returning_player_over_the_same_store_and_language()
    {
        var game = HeadlessGame.Create();
        // Kept from before the restart, because game.Scene and game.Loop give the new objects
        // afterwards.
        var firstScene = game.Scene;
        var firstLoop = game.Loop;

        game.RunScript("""
            press PrivacyPolicy/Panel/Accept
            expect-active ScreensMenu
            language Russian
            expect-text MainMenu/Exit/Label "Выйти"
            restart
            expect-inactive PrivacyPolicy
            expect-text MainMenu/Exit/Label "Выйти"
            language English
            expect-text MainMenu/Exit/Label "Quit"
            """);

        // The creation counts as the first start and the restart as the second.
        Assert.Equal(2, game.Starts);
        Assert.NotSame(firstScene, game.Scene);
        Assert.NotSame(firstLoop, game.Loop);
        Assert.Same(game.Store, game.Platform.Store);
        Assert.Same(game.Scene, game.Game!.Scene);
        // The second session could only count on from the first by reading the record that the
        // first one left in the same store.
        Assert.Contains("\"SessionNumber\": 2", game.Store.Get(HeadlessGame.PlayerDataKey));
        var unknown = Assert.Throws<ScriptFailedException>(() => game.RunScript("language German"));
        Assert.Contains("offers Russian, English, not 'German'", unknown.Message);
    }

    [Fact]
    public void The_game_reads_the_date_the_script_sets()
    {
        var game = HeadlessGame.Create();

        // 23:30 plus 45 minutes is 00:15 on the next day, so the step also crosses the month and
        // the year.
        game.RunScript("date 2025-12-31 23:30\ndate-advance 45m");

        Assert.Equal(new DateTime(2026, 1, 1, 0, 15, 0), game.Platform.DateTime.Now);
        game.RunScript("restart");
        Assert.Equal(new DateTime(2026, 1, 1, 0, 15, 0), game.Platform.DateTime.Now); // the device's clock outlives the game
    }

    [Fact]
    public void The_game_shows_stand_in_dialogs_that_a_script_or_the_back_key_answers()
    {
        var game = HeadlessGame.Create();
        var dialogs = game.Game!.Get<IStandInDialogs>()!;
        var answers = new List<string>();

        dialogs.Show("Store", "Unlock the whole case?", ["Buy", "Cancel"], answers.Add);
        game.RunScript("""
            expect-text StandInDialog/Panel/Title "Store"
            answer Buy
            expect-active PrivacyPolicy/Panel/Accept
            """);
        // The same question again, this time answered by the back key, which must come out as
        // "Cancel".
        dialogs.Show("Store", "Unlock the whole case?", ["Buy", "Cancel"], answers.Add);
        game.PressBack();

        Assert.Equal(["Buy", "Cancel"], answers);
        // The dialog has used up the back press, so it is no longer waiting for the game.
        Assert.False(game.Device.BackPressed);
        Assert.Null(game.Driver.OpenDialog);
    }

    [Fact]
    public void A_missing_resource_folder_or_main_scene_is_named()
    {
        var dir = Path.Combine(Path.GetTempPath(), "vorlen-empty-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            // The folder exists but is empty, so the error has to name the layout that is missing
            // from it.
            var error = Assert.Throws<InvalidOperationException>(() => HeadlessGame.Create(new HeadlessOptions { ResourcesDirectory = dir }));
            Assert.Contains("Layouts/MainScene", error.Message);
            Assert.Throws<DirectoryNotFoundException>(() => HeadlessGame.FindRepositoryRoot(dir));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
