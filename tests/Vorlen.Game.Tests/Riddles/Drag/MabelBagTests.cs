/*
 * Checks the bag riddle and one craft recipe by playing them in a running ShellGame and reading
 * the result from the scene and the game record. The two bag tests start from OpenBag, which
 * arrives at the bag's screen, taps it and proves the riddle is open; they then place or drag
 * nodes under Panel. The craft test opens no riddle: it forces finds into the record and calls the
 * craft system directly.
 */
using System.Numerics;
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Items;
using Vorlen.Presenter.Riddles;
using Vorlen.View.Riddles.Drag;
using Xunit;

namespace Vorlen.Game.Tests.Riddles.Drag;

/// <summary>Mabel's bag, and the tea leaves put into a jar, in the real game.</summary>
public class MabelBagTests
{
    private const string Panel = "ScreensMenu/Overlays/Riddles/RiddleContainer/Container/TeachersBag/Panel";
    private static readonly string[] Things = ["Sketchbook", "Scarf", "Brushes", "PaintTube"];

    /// <summary>Three things far off, the scarf at a distance (world units) right of the pocket; then the pocket is pressed.</summary>
    [Theory]
    [InlineData(2.4f, false)]
    [InlineData(2.5f, true)]
    [InlineData(6f, true)]
    public void The_pocket_opens_only_when_no_thing_lies_within_two_and_a_half_units(float scarfDistance, bool opened)
    {
        using var game = OpenBag();
        var pocket = game.Find(Panel + "/Pocket").Rect.WorldPosition;
        // These offsets are canvas units, while the scarf's distance is in world units and is
        // converted below. With the other things in far corners, only the scarf decides whether
        // the pocket opens.
        var far = new[] { new Vector2(-700, 350), new Vector2(-700, -350), new Vector2(700, -350) };
        var k = 0;
        // Each remaining thing takes the next corner, so the array needs one entry for every name
        // in Things besides the scarf.
        foreach (var thing in Things.Where(t => t != "Scarf"))
            game.Find($"{Panel}/Things/{thing}").Rect.WorldPosition = pocket + far[k++];
        game.Find(Panel + "/Things/Scarf").Rect.WorldPosition =
            pocket + new Vector2(scarfDistance * BagCustomRiddlePresenter.CanvasUnitsPerWorldUnit, 0);
        game.Frames(1);

        game.Press(Panel + "/Pocket");

        // Completion and the three finds must agree: a refused press leaves none of them in the
        // record. Exactly 2.5 units counts as clear.
        Assert.Equal(opened, game.Record.CompletedRiddles.Contains("riddle.bag"));
        Assert.Equal(opened, game.Record.Clues.Any(c => c.ClueId == "item.artlocker.pass"));
        Assert.Equal(opened, game.Record.Clues.Any(c => c.ClueId == "clue.mabellocker.paper"));
        Assert.Equal(opened, game.Record.Clues.Any(c => c.ClueId == "photo.mabel.2"));
    }

    [Fact]
    public void A_dragged_thing_follows_at_eight_tenths_of_the_pointer_and_comes_to_the_front()
    {
        using var game = OpenBag();
        var scarf = game.Find(Panel + "/Things/Scarf");
        var start = scarf.Rect.WorldPosition;
        var scene = game.Host.Driver.Scene;

        // grabbed by its right edge, where nothing lies over it
        var grip = start + new Vector2(120, 0);
        scene.PointerDown(grip);
        scene.PointerMove(grip + new Vector2(11, 0));
        scene.PointerMove(grip + new Vector2(11 + 300, 0));
        scene.PointerUp(grip + new Vector2(311, 0));

        // The pointer travels 11 + 300 = 311, so the scarf moves 0.8 × 311 = 248.8. Counting only
        // the second move would give 240 and fail.
        Assert.Equal(start.X + 0.8f * 311, scarf.Rect.WorldPosition.X, 0.01f); // the whole way from the press
        // The last sibling is the one in front.
        Assert.Equal(scarf.Parent!.Children.Count - 1, scarf.SiblingIndex);
        Assert.False(scarf.GetComponent<DragPuzzleElement>()!.IsDisabled);
    }

    [Fact]
    public void The_jar_and_the_thermos_make_one_sample_and_a_second_try_destroys_nothing()
    {
        using var game = ShellGame.Arrive("Teachers.0005");
        var finds = game.Get<IFindClueSystem>();
        finds.ForceFindClue("item.physlocker.thermos");
        finds.ForceFindClue("item.physlocker.jar");
        game.CloseReactions();
        var craft = game.Get<ICraftSystem>();
        var clues = game.Get<Vorlen.Logic.Interfaces.Repositories.Clues.IClueRepository>();

        craft.Craft(clues.GetClue("item.physlocker.jar"), clues.GetClue("item.physlocker.thermos"));
        Assert.Contains(game.Record.Clues, c => c.ClueId == "item.physlocker.tea_sample");
        // Crafting takes both ingredients out of the record, so they have to be forced in again
        // before the second try.
        Assert.DoesNotContain(game.Record.Clues, c => c.ClueId is "item.physlocker.jar" or "item.physlocker.thermos");

        // another jar and thermos (a replayed find): the sample is held already, so nothing is used up
        finds.ForceFindClue("item.physlocker.thermos");
        finds.ForceFindClue("item.physlocker.jar");
        craft.Craft(clues.GetClue("item.physlocker.jar"), clues.GetClue("item.physlocker.thermos"));
        Assert.Contains(game.Record.Clues, c => c.ClueId == "item.physlocker.jar");
        Assert.Contains(game.Record.Clues, c => c.ClueId == "item.physlocker.thermos");
    }

    private static ShellGame OpenBag()
    {
        var game = ShellGame.Arrive("Teachers.0007");
        game.Host.Driver.TapCell(ShellGame.Screen, 12, 8);
        game.Seconds(0.5);
        // Fails during setup if the tap did not open the bag, before a test touches nodes that
        // depend on it.
        Assert.Equal("riddle.bag", game.Get<IOpenedRiddleContainer>().OpenedRiddle.Value?.Id);
        return game;
    }
}
