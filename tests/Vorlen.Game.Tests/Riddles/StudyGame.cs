using Vorlen.Data.Models;
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Ui;

namespace Vorlen.Game.Tests.Riddles;

/// <summary>
/// The Director's study in the real game, reached as the teachers' room opens it: its opening clue
/// is found through the find system (with any others the test needs), and the player stands on
/// the screen asked for with every popup and reaction dismissed.
/// </summary>
public static class StudyGame
{
    public const string Container = "ScreensMenu/Overlays/Riddles/RiddleContainer/Container";
    public const string Feedback = "ScreensMenu/Overlays/Riddles/RiddleContainer/Feedback";
    public const string Study = "Director.0001";
    public const string Desk = "Director.0002";

    public static ShellGame At(string screenId, params string[] clues)
    {
        var game = ShellGame.Arrive();
        var find = game.Get<IFindClueSystem>();
        find.ForceFindClue("clue.director.study.opened");
        foreach (var clue in clues)
            find.ForceFindClue(clue);
        game.CloseReactions();
        game.Get<IOpenScreenSystem>().MoveToScreen(game.ScreenById(screenId));
        game.Seconds(1);
        Settle(game);
        return game;
    }

    /// <summary>Taps the riddle's cell and dismisses what its opening shows.</summary>
    public static void Open(ShellGame game, int column, int row)
    {
        game.Host.Driver.TapCell(ShellGame.Screen, column, row);
        game.Seconds(0.5);
        Settle(game);
    }

    /// <summary>Takes the rewards and closes the reactions and the new-place popup that stand in front.</summary>
    public static void Settle(ShellGame game)
    {
        game.TakeRewards();
        game.CloseReactions();
        if (game.IsActive("Popups/NewLocation"))
        {
            game.Press("Popups/NewLocation/Panel/Later");
            game.Seconds(0.5);
        }
    }

    /// <summary>
    /// Cara's USB stick comes from her locker in the teachers' room; a stand-in record of it is
    /// added to the case, found, selected and plugged into the tower's port (the player is at the desk).
    /// </summary>
    public static void PlugCarasStick(ShellGame game)
    {
        AddCarasStick(game);
        game.Get<IFindClueSystem>().ForceFindClue(CarasStick);
        Settle(game);
        game.Press(Inventory + "/" + CarasStick);
        game.Seconds(0.5);
        game.Host.Driver.TapCell(ShellGame.Screen, 16, 9);
        game.Seconds(0.5);
        Settle(game);
    }

    public const string CarasStick = "item.physlocker.usb";
    public const string Inventory = "ScreensMenu/Hud/InventoryBar/List/Scroll/Grid";

    /// <summary>Adds the stand-in record of Cara's stick to the case, once.</summary>
    public static void AddCarasStick(ShellGame game)
    {
        var data = (GameData)game.Get<IGameDataRepository>().GetGameData();
        if (data.Clues.All(c => c.Id != CarasStick))
            data.Clues.Add(new ClueEntity { Id = CarasStick, IsItem = true });
    }

    public static string? OpenReaction(ShellGame game) => game.Get<IOpenedReactionContainer>().OpenedReaction.Value?.Id;

    public static bool Holds(ShellGame game, string clueId) => game.Record.Clues.Any(c => c.ClueId == clueId);

    /// <summary>The feedback animation's state ("Right", "Wrong", or its idle state).</summary>
    public static string? FeedbackState(ShellGame game) => game.Find(Feedback).GetComponent<Animator>()!.CurrentState;

    public static TextInput Field(ShellGame game, string path) => game.Find(path).GetComponent<TextInput>()!;
}
