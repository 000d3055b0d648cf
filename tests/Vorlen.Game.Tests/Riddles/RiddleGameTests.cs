/*
 * Covers what riddles share: which presenters serve them, how the overlay opens and closes, what
 * completion sets off, and how layouts are loaded. Dispatch is the expected table; one test
 * compares it with what the container picks for each riddle, another with the game's own table.
 * The remaining tests open riddles by tapping a screen cell or through the riddle system, then
 * follow the opened riddle, the container node and the game record. One walks through all riddles
 * of the case to check that their text lies on the canvas.
 */
using Vorlen.Data.Models;
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Repositories.Riddles;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Riddles;
using Xunit;
using Xunit.Abstractions;

namespace Vorlen.Game.Tests.Riddles;

/// <summary>The riddle overlay in the running game over the real case.</summary>
public class RiddleGameTests(ITestOutputHelper output)
{
    private const string Overlay = "ScreensMenu/Overlays/Riddles/RiddleContainer";
    private const string Container = Overlay + "/Container";
    private const string Close = Container + "/Close";

    /// <summary>Every riddle id of the dispatch table and the presenters that serve it, in the order they run.</summary>
    public static TheoryData<string, string[]> Dispatch => new()
    {
        { "riddle.phone", ["PhonePasswordConnectedButtonPresenter"] },
        { "riddle.jessphonepassword", ["PhonePasswordConnectedButtonPresenter", "AlexComputerPresenter"] },
        { "riddle.director.alex_phone", ["PhonePasswordConnectedButtonPresenter"] },
        { "elec.password", ["ElecPasswordPresenter"] },
        { "riddle.office.locker", ["ElecPasswordPresenter"] },
        { "riddle.office.door.password", ["ElecPasswordPresenter"] },
        { "riddle.office.phone", ["ElecPasswordPresenter", "OfficePhoneElecPasswordCustomRiddlePresenter"] },
        { "riddle.youngs.door", ["ElecPasswordPresenter"] },
        { "riddle.woods.anna_computer", ["ElecPasswordPresenter", "AnnaComputerCustomRiddlePresenter", "FindClueOnOpenSubviewCustomRiddlePresenter"] },
        { "riddle.crossword", ["CrosswordPresenter"] },
        { "riddle.forestpuzzle", ["ForestPuzzlePresenter"] },
        { "riddle.youngs.kens_box", ["RollPasswordPresenter"] },
        { "riddle.quadpassword", ["QuadPasswordPresenter"] },
        { "riddle.phys_locker.bottlequadpassword", ["QuadPasswordPresenter"] },
        { "riddle.compareimage", ["CompareImagePresenter"] },
        { "riddle.director.password", ["KeyboardPasswordPresenter"] },
        { "riddle.einstein", ["EinsteinPresenter"] },
        { "riddle.alexcomputer", ["AlexComputerPresenter"] },
        { "riddle.directorcomputer", ["AlexComputerPresenter"] },
        { "riddle.sudoku", ["SudokuPresenter"] },
        { "riddle.morse", ["MorsePresenter"] },
        { "riddle.memory", ["MemoryPresenter"] },
        { "riddle.witch.puzzle", ["DragPuzzlePresenter"] },
        { "riddle.bag", ["BagCustomRiddlePresenter"] },
        { "riddle.youngs.casino", ["AutoCompleteCustomRiddlePresenter"] },
        { "riddle.woods.frame", ["AutoCompleteCustomRiddlePresenter"] },
        { "riddle.woods.cryptex", ["CryptexCustomRiddlePresenter"] },
        { "riddle.office.thumblers", ["ThumblersCustomRiddlePresenter"] },
        { "riddle.studio.switchbox", ["SwitchBoxCustomRiddlePresenter"] },
        { "riddle.youngs.breakinglock", ["LockPlugCustomRiddlePresenter"] },
        { "riddle.office.locker.box", ["ScrollBoxCustomRiddlePresenter"] },
        { "riddle.woods.mailbox", ["MailBoxScrollerCustomRiddlePresenter"] },
        { "riddle.studio.circles", ["StudioCircleCustomRiddlePresenter"] },
        { "riddle.youngs.kens_phone", ["KensPhoneCustomRiddlePresenter", "FindClueOnOpenSubviewCustomRiddlePresenter"] },
        { "riddle.woods.barcode_puzzle", ["BarcodePuzzleCustomRiddlePresenter"] },
        { "riddle.woods.anna_scroller_box", ["ScrollerPasswordCustomRiddlePresenter"] },
        { "riddle.witch.scroller_box", ["ScrollerPasswordCustomRiddlePresenter"] },
        { "riddle.studio.camera", ["FindClueOnOpenSubviewCustomRiddlePresenter"] },
        { "riddle.youngs.clock", ["ClockArrowsCustomRiddlePresenter"] },
        { "riddle.witch.experiment", ["WitchExperimentCustomRiddlePresenter"] },
        { "riddle.youngs.computer", ["YoungsComputerCustomRiddlePresenter"] },
        { "riddle.woods.qr_phone", ["YoungsComputerCustomRiddlePresenter"] },
    };

    /// <summary>
    /// The game runs the listed presenters that it has, in the listed order; those whose family has
    /// not landed yet are named as absent (their riddles are plain viewers meanwhile), and the
    /// binding table must miss them too, so none is skipped by a typo.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dispatch))]
    public void Every_riddle_id_runs_its_presenters_in_dispatch_order(string riddleId, string[] presenters)
    {
        using var game = new ShellGame();
        var container = game.Get<IRiddleContainerPresenter>();
        // Type names are compared instead of types, so a presenter that does not exist yet can
        // still be listed.
        var bound = game.Host.Game!.GetAll<ICustomRiddlePresenter>().Select(p => p.GetType().Name).ToHashSet();

        var absent = presenters.Where(p => !bound.Contains(p)).ToList();
        foreach (var name in absent)
        {
            output.WriteLine($"{riddleId}: {name} is absent (its family has not landed)");
            // A misspelled name would also look absent. It fails here, because the game's list of
            // missing bindings does not contain it.
            Assert.Contains(name, game.Host.Game.MissingBindings);
        }

        // Filtering keeps the order: if the second of three presenters is absent, the first and
        // third are expected, in that order.
        Assert.Equal(presenters.Where(bound.Contains), container.PresentersFor(riddleId).Select(p => p.GetType().Name));
        // The common presenter is the same whichever riddle is tested, so it is checked apart from
        // the dispatched ones.
        Assert.Equal(["LocalizationCommonRiddlePresenter"], game.Host.Game.GetAll<ICommonRiddlePresenter>().Select(p => p.GetType().Name));
    }

    [Fact]
    public void The_table_of_the_game_is_the_listed_one()
    {
        var listed = Dispatch.Select(row => ((string)row[0], (string[])row[1])).ToList();
        foreach (var row in RiddleDispatchTable.Rows)
        {
            // Dispatch is listed by riddle and the game's table by presenter, so the list is
            // turned round. YoungsComputerCustomRiddlePresenter, for example, gives
            // riddle.youngs.computer and riddle.woods.qr_phone.
            var expected = listed.Where(r => r.Item2.Contains(row.Presenter)).Select(r => r.Item1);
            // Both sides are sorted, so only the set of ids counts here; the order in which
            // presenters run is checked by the theory above.
            Assert.Equal(expected.Order(), row.RiddleIds.Order());
        }

        // The loop visits only rows the table has, so it cannot notice one that was removed. The
        // fixed count does, and has to change with the table.
        Assert.Equal(34, RiddleDispatchTable.Rows.Count);
        output.WriteLine("absent families: " + string.Join(", ", RiddleDispatchTable.Absent(new ShellGame().Host.Game!.GetAll<ICustomRiddlePresenter>())));
    }

    [Fact]
    public void The_door_keypad_opens_under_its_condition_shows_its_layout_and_completes_into_the_office()
    {
        using var game = ShellGame.Arrive();
        // This is the live property, not a snapshot: its Value follows every opening and closing
        // in the test.
        var opened = game.Get<IOpenedRiddleContainer>().OpenedRiddle;

        game.Host.Driver.TapCell(ShellGame.Screen, 12, 8); // the keypad is dead without power
        Assert.Null(opened.Value);
        Assert.False(game.IsActive(Container));
        game.CloseReactions();

        game.Get<IFindClueSystem>().ForceFindClue("clue.office.power.on");
        game.CloseReactions();
        game.Seconds(3); // the landing lights up; taps wait for the new picture
        game.Host.Driver.TapCell(ShellGame.Screen, 12, 8);
        Assert.Equal("riddle.office.door.password", opened.Value?.Id);
        Assert.True(game.IsActive(Container + "/OfficeDoorPassword/Panel/Device"));
        // The layout goes in ahead of the close button, which as the last child stays in front of
        // it.
        Assert.Equal(["OfficeDoorPassword", "Close"], game.Find(Container).Children.Select(c => c.Name));

        var journal = new List<string>();
        var sounds = game.Host.Audio;
        game.Get<IFindClueStream>().Stream.Subscribe(c => journal.Add("found " + c.Id));
        opened.Subscribe(r => journal.Add("riddle " + (r?.Id ?? "none")));
        game.Get<IOpenedScreenContainer>().CurrentScreen.Subscribe(s => journal.Add("screen " + s?.Id));
        // The line written depends on whether the completion sound has already been played, which
        // lets one journal show the order of saves and sounds. It works because no riddle has been
        // completed earlier in this game.
        game.Get<ISaveStream>().Subscribe(_ => journal.Add(sounds.Played.Any(p => p.EndsWith("RiddleCompleted")) ? "save after the sound" : "save"));
        // Subscribing may report a current value at once, so the journal is emptied after the last
        // subscription and holds only what the completion causes.
        journal.Clear();

        // Completes the riddle directly, without typing, so the journal has no key presses to
        // account for.
        game.Get<ICompleteRiddleSystem>().Complete(opened.Value!);

        // the find and the move save on their own too; the riddle's own save comes last, after its sound
        Assert.Equal(["found clue.office.door.opened", "riddle none", "screen Office.0002", "save after the sound"],
            journal.Where(line => line != "save"));
        // The check above drops plain saves, so it cannot tell whether one came later. This makes
        // the save after the sound the very last event.
        Assert.Equal("save after the sound", journal[^1]);
        Assert.False(game.IsActive(Container));
        Assert.Equal("Right", game.Find(Overlay + "/Feedback").GetComponent<Animator>()!.CurrentState);
        Assert.Contains("riddle.office.door.password", game.Record.CompletedRiddles);

        // completed and not shown again: back on the landing the keypad no longer opens
        game.Get<Vorlen.Logic.Interfaces.Systems.Screens.IOpenScreenSystem>().MoveToScreen(game.ScreenById("Office.0001"));
        // As above, a tap is accepted only once the new picture is in place.
        game.Seconds(1);
        game.CloseReactions();
        game.Host.Driver.TapCell(ShellGame.Screen, 12, 8);
        // The power is still on, so what keeps the keypad shut now is its completion.
        Assert.Null(opened.Value);
    }

    [Fact]
    public void The_answering_machine_is_shown_again_after_completion_and_any_close_or_menu_hides_it()
    {
        using var game = ShellGame.Arrive("Office.0003");
        var opened = game.Get<IOpenedRiddleContainer>().OpenedRiddle;

        game.Host.Driver.TapCell(ShellGame.Screen, 17, 6);
        Assert.Equal("riddle.office.phone", opened.Value?.Id);
        Assert.Equal("The answering machine", game.Host.Driver.Text(Container + "/OfficePhone/Panel/Title"));
        // First way out: the close button clears the opened riddle and hides the container
        // together. The menu button below must do both as well.
        game.Press(Close);
        Assert.Null(opened.Value);
        Assert.False(game.IsActive(Container));

        // No riddle is open at this point, so the entity is taken from the game data and completed
        // without entering the PIN.
        game.Get<ICompleteRiddleSystem>().Complete(game.Get<Vorlen.Logic.Interfaces.Repositories.Content.IGameDataRepository>()
            .GetGameData().Riddles.First(r => r.Id == "riddle.office.phone"));
        game.Host.Driver.TapCell(ShellGame.Screen, 17, 6);
        // The answering machine opens although it is completed, in contrast to the door keypad.
        Assert.Equal("riddle.office.phone", opened.Value?.Id);

        game.Press(ShellGame.MenuButton);
        Assert.Null(opened.Value);
        Assert.False(game.IsActive(Container));
    }

    [Fact]
    public void The_town_map_is_a_plain_viewer_that_finds_its_clue_once_and_speaks_the_players_language()
    {
        using var game = ShellGame.Arrive("Office.0005");
        var opened = game.Get<IOpenedRiddleContainer>().OpenedRiddle;

        game.Host.Driver.TapCell(ShellGame.Screen, 8, 5);
        Assert.Equal("riddle.office.map", opened.Value?.Id);
        Assert.Equal("Vorlen and the Woods", game.Host.Driver.Text(Container + "/OfficeMap/Title"));
        Assert.Equal("Sprites/Riddles/OfficeMap", game.Find(Container + "/OfficeMap/Picture").GetComponent<Image>()!.Picture?.Path);
        // The map has to be closed, and its reactions too, before the second tap can count as a
        // new viewing.
        game.Press(Close);
        game.CloseReactions();

        game.Host.Driver.TapCell(ShellGame.Screen, 8, 5);
        // Two checks are needed: a repeated find could add a second entry, or raise the amount of
        // the first. Neither may happen on the second viewing.
        Assert.Equal(1, game.Record.Clues.Count(c => c.ClueId == "clue.office.map.seen"));
        Assert.Equal(1, game.Record.Clues.First(c => c.ClueId == "clue.office.map.seen").Amount);
    }

    [Fact]
    public void Every_riddle_of_the_case_opens_with_its_titles_and_labels_on_the_canvas()
    {
        using var game = ShellGame.Arrive("Office.0001");
        var riddles = game.Get<Vorlen.Logic.Interfaces.Repositories.Content.IGameDataRepository>().GetGameData().Riddles;
        var opened = game.Get<IOpenedRiddleContainer>().OpenedRiddle;
        var canvas = game.Host.Scene;
        var off = new List<string>();
        var shown = 0;
        foreach (var riddle in riddles)
        {
            // Goes through the riddle system, so the player stays on one screen wherever the
            // riddle belongs in the case.
            game.Get<IOpenRiddleSystem>().Open(riddle);
            game.Frames(2);
            // A riddle whose conditions are not met does not become the opened one, so it is
            // passed over without being counted.
            if (opened.Value?.Id != riddle.Id)
                continue;
            shown++;
            // Only text the player could see is measured: hidden nodes, nodes without a Text and
            // empty texts are left out.
            foreach (var node in Descendants(game.Find(Container)).Where(n => n.ActiveInHierarchy && n.GetComponent<Text>() is { Value.Length: > 0 }))
            {
                var rect = node.Rect.LocalRect;
                // Two opposite corners are taken to world coordinates, where the canvas runs from
                // zero to its width and height.
                var low = node.Rect.LocalToWorld(new System.Numerics.Vector2(rect.X, rect.Y));
                var high = node.Rect.LocalToWorld(new System.Numerics.Vector2(rect.XMax, rect.YMax));
                // The conversion can swap the corners, so the smaller and larger value are picked
                // for each axis. One unit of slack is allowed, so an edge at -0.5 passes and one
                // at -1.5 is reported.
                if (Math.Min(low.Y, high.Y) < -1 || Math.Max(low.Y, high.Y) > canvas.CanvasHeight + 1
                    || Math.Min(low.X, high.X) < -1 || Math.Max(low.X, high.X) > canvas.CanvasWidth + 1)
                    off.Add($"{riddle.Id}: {node.Name} ({low} .. {high})");
            }

            // Each riddle is closed before the next is opened, so the container holds one layout
            // at a time.
            game.Get<IOpenRiddleSystem>().Close();
            game.Frames(2);
        }

        // If hardly any riddle opened, the list of misplaced texts would be empty and prove
        // nothing. With 60 riddles, at least 31 must have been shown.
        Assert.True(shown > riddles.Count / 2, $"only {shown} of {riddles.Count} riddles opened"); // a few wait for their conditions
        // Misplaced texts are collected over the whole run, so a failure names every one with its
        // riddle and corners.
        Assert.Empty(off);
    }

    /// <summary>
    /// Walks the tree depth first, each child before its own descendants. The starting node itself
    /// is not included.
    /// </summary>
    private static IEnumerable<Node> Descendants(Node node) => node.Children.SelectMany(c => Descendants(c).Prepend(c));

    [Fact]
    public void A_missing_layout_stops_the_opening_naming_the_path_and_the_riddle()
    {
        using var game = new ShellGame();
        // The service is built by hand with the game's resource loader, so the error can be caught
        // where it is thrown, without opening a riddle.
        var load = new RiddlePrefabLoadService(new RiddlePrefabPathRepository(), game.Get<IResourceLoadService>());

        var error = Assert.Throws<ArgumentException>(() => load.GetPrefab(new RiddleEntity { Id = "riddle.none", Prefab = "Nowhere" }));

        // The path repeats the prefab name as folder and as file, so "Nowhere" gives
        // "Nowhere/Nowhere". The riddle's id is included because the path alone does not tell
        // which riddle asked for it.
        Assert.Equal("Unable to load Riddle prefab with path 'Prefabs/Riddles/Nowhere/Nowhere'. (Riddle id 'riddle.none')", error.Message);
    }
}
