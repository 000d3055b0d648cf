using System.Numerics;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Platform.Ui;
using Vorlen.View.Clues;

namespace Vorlen.Game.Tests.Clues;

/// <summary>A returning player on a screen of the Office, with the two clue lists the scene holds.</summary>
public sealed class ClueWorld
{
    /// <summary>The inventory bar at the right edge of the play screen.</summary>
    public const string Bar = "ScreensMenu/Hud/InventoryBar/List";

    /// <summary>The big list of the clues menu.</summary>
    public const string Menu = "CluesMenu/Panel/Content/ClueList";

    public ClueWorld(string screenId = "Office.0001", string? storedClues = null)
    {
        var record = storedClues == null
            ? ShellGame.ReturningRecord(screenId)
            : $$"""{ "GameStarted": true, "LastOpenedScreen": "{{screenId}}", {{ShellGame.GiftTakenToday}}, "_clues": [{{storedClues}}], "_collectedClues": [{{storedClues}}], "UsedReactions": ["reaction.office.arrival", "reaction.office.hall.first"] }""";
        Game = new ShellGame(new HeadlessOptions { StoredRecord = record });
        Game.Press(ShellGame.Continue);
        Game.Seconds(1);
    }

    public ShellGame Game { get; }

    public T Get<T>() where T : class => Game.Get<T>();

    public ClueListView List(string path) => Game.Find(path).GetComponent<ClueListView>()!;

    /// <summary>The elements of a list as the player sees them, top first.</summary>
    public IReadOnlyList<ClueView> Elements(string path) =>
        List(path).ContentGrid.Children
            .Where(n => n.ActiveSelf && !n.IsDestroyed)
            .Select(n => n.GetComponent<ClueView>()!)
            .ToList();

    public IReadOnlyList<string> Ids(string path) => Elements(path).Select(e => e.ClueId).ToList();

    public ClueView Element(string path, string clueId) => Elements(path).Single(e => e.ClueId == clueId);

    public void Find(params string[] clueIds)
    {
        foreach (var id in clueIds)
            Get<IFindClueSystem>().ForceFindClue(id);
    }

    /// <summary>Takes units out of the inventory; the removal fan-out tells the selection and the lists.</summary>
    public void Remove(string clueId, bool all = false)
    {
        var clue = Get<IClueRepository>().GetClue(clueId);
        if (all)
            Get<IClueDataManager>().RemoveAll(clue);
        else
            Get<IClueDataManager>().Remove(clue);
    }

    public static string? IconOf(ClueView element) => element.Icon.Node.ActiveSelf ? element.Icon.Picture?.Path : null;

    public static string BadgeOf(ClueView element) => element.AmountView?.AmountText ?? "";

    public static Vector2 ScaleOfIcon(ClueView element) => element.Icon.Node.Rect.LocalScale;

    public static Node NodeOf(ClueView element) => element.Node;
}
