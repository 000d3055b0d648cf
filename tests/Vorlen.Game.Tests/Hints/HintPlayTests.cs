/*
 * Plays hint buying through a headless game and compares what the player sees with what the record
 * keeps. OnScreen writes a stored record as JSON, starts a game from it, presses Continue and
 * closes the opening reactions. A test then presses buttons by node path, lets a frame or two run
 * so the views catch up, and checks popup texts, the opened hint, coins and UsedHints. Games made
 * in one test share a temporary analytics folder and are kept in _games, so that Dispose can shut
 * their analytics down before deleting it.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;
using Pellix.Localization;
using Vorlen.Game.Tests.Settings;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Menu;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services.Analytics;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.View.Hints;
using Xunit;

namespace Vorlen.Game.Tests.Hints;

/// <summary>Hints bought and read on the real case: the text popup, the photo popup, the list, the badge and the light.</summary>
public sealed class HintPlayTests : IDisposable
{
    /// <summary>
    /// Paths of scene nodes, used to press, read and look them up. A node that is renamed or moved
    /// breaks the tests that go through its path.
    /// </summary>
    private const string Overlay = "ScreensMenu/Overlays/Hints/";
    private const string HintButton = Overlay + "Buttons/Hint";
    private const string PhotoButton = Overlay + "Buttons/PhotoHint";
    private const string ListButton = Overlay + "Buttons/List";
    private const string Badge = Overlay + "Buttons/Hint/Badge/Text";
    private const string Light = Overlay + "Buttons/Light";
    private const string TextPopup = Overlay + "Popup";
    private const string List = Overlay + "List";
    private const string PhotoPopup = "Popups/Hint";
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test gets its own folder and
    /// its analytics lines do not mix with another test's.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vorlen-hints-").FullName;

    private readonly List<ShellGame> _games = [];

    public void Dispose()
    {
        // the analytics file is written by a worker: let it finish before the folder goes
        foreach (var game in _games)
            (game.Host.Services.Analytics as IDisposable)?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static string English(string key) => SettingsWorld.Expected(LanguageCode.English, key);

    /// <summary>
    /// The text a popup or the list is expected to show for a hint tied to a screen: the place's
    /// name, a colon, then the hint itself, both looked up in the English texts.
    /// </summary>
    private static string Read(string hintId) => English("Office.name") + ": " + English(hintId);

    /// <summary>A returning player on the screen with the coins and the record's other fields given.</summary>
    private ShellGame OnScreen(string screenId, int coins, string more = "")
    {
        // With two dollar signs single braces are plain JSON and double ones are filled in. The
        // value of more lands right after the UsedReactions array, so it must be empty or begin
        // with a comma, or the record is not valid JSON.
        var record = $$"""
            { "GameStarted": true, "LastOpenedScreen": "{{screenId}}", "Money": {{coins}}, {{ShellGame.GiftTakenToday}},
              "UsedReactions": ["reaction.office.arrival", "reaction.office.hall.first", "reaction.office.room.first"]{{more}} }
            """;
        var game = new ShellGame(new HeadlessOptions
        {
            StoredRecord = record,
            AnalyticsFolder = _folder,
            Settings = new Dictionary<string, string> { ["AnalyticsApiKey"] = "0123456789abcdef0123456789ABCDEF" },
        });
        // Registered before the first press, so Dispose still reaches this game if a later step of
        // the start throws.
        _games.Add(game);
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        game.CloseReactions();
        return game;
    }

    /// <summary>The record's fields that hold the clue (inventory and collected).</summary>
    private static string Held(string clueId)
    {
        // The same holder goes into both arrays. The leading comma is what lets the result be
        // passed as the more argument of OnScreen.
        var holder = $$"""{ "ClueId": "{{clueId}}", "Amount": 1 }""";
        return $$""", "_clues": [{{holder}}], "_collectedClues": [{{holder}}]""";
    }

    /// <summary>
    /// Null when no hint is open, which is how the tests tell that a popup's hint was really let go
    /// and not just hidden.
    /// </summary>
    private static string? Opened(ShellGame game) => game.Get<IOpenedHintContainer>().Hint.Value?.Id;

    private static void TapMargin(ShellGame game)
    {
        // Taps a raw point of the scene instead of a node path, so the tap goes to whatever lies
        // there.
        game.Host.Scene.Tap(new Vector2(40, 540));
        game.Frames(1);
    }

    [Fact]
    public void A_text_hint_shows_in_the_remark_frame_stays_through_its_own_press_and_closes_on_the_next_tap()
    {
        var game = OnScreen("Office.0001", 30);
        // The badge counts the hints the coins can buy at 5 each: 30 / 5 = 6 here, and 25 / 5 = 5
        // after the purchase below.
        Assert.Equal("6", game.Host.Driver.Text(Badge));

        game.Press(HintButton);
        game.Frames(2);

        Assert.Equal("hint.office.note", Opened(game));
        Assert.True(game.IsActive(TextPopup));
        Assert.Equal(Read("hint.office.note"), game.Host.Driver.Text(TextPopup + "/Text"));
        // Passes when no reaction popup is up at all, or when the one that is up uses its Plain
        // variant.
        Assert.True(game.IsActive("ScreensMenu/Overlays/Reactions/Popup/Plain") || !game.IsActive("ScreensMenu/Overlays/Reactions/Popup"));
        Assert.Equal(25, game.Record.Money);
        Assert.Equal("5", game.Host.Driver.Text(Badge));

        TapMargin(game);

        Assert.Null(Opened(game));
        Assert.False(game.IsActive(TextPopup));
        Assert.Equal(["hint.office.note"], game.Record.UsedHints);
    }

    [Fact]
    public void A_photo_hint_opens_the_hint_popup_with_its_place_and_a_repeat_bought_again_after_closing_shows_again()
    {
        // the power is on, the door still shut: the photo of the year over the street door, offered on the landing
        var game = OnScreen("Office.0001", 30, Held("clue.office.power.on"));

        // The photo button is separate from the text one: it opens a popup of its own, and the
        // text popup has to stay shut.
        game.Press(PhotoButton);
        game.Frames(2);

        Assert.Equal("hint.office.door.photo", Opened(game));
        Assert.True(game.IsActive(PhotoPopup));
        Assert.Equal(Read("hint.office.door.photo"), game.Host.Driver.Text(PhotoPopup + "/Panel/Content/Text"));
        var content = game.Find(PhotoPopup + "/Panel/Content").GetComponent<HintPopupView>()!;
        // The picture is that of Office.0008, though the player stands on Office.0001: the photo
        // shows the place the hint is about.
        Assert.Equal("Sprites/Screens/Office/Office.0008", content.Picture?.Path);
        Assert.False(game.IsActive(TextPopup));

        game.Press(PhotoPopup + "/Panel/Close");
        game.Frames(1);
        Assert.Null(Opened(game));

        game.Press(PhotoButton); // the same hint again: it repeats, and shows again
        game.Frames(2);
        Assert.Equal("hint.office.door.photo", Opened(game));
        Assert.True(game.IsActive(PhotoPopup));
        // The repeat is paid for like the first purchase: 30 - 5 - 5 = 20.
        Assert.Equal(20, game.Record.Money);

        game.Get<IPopupPresenter>().OpenPopup(PopupType.Settings); // another popup closes it too
        Assert.Null(Opened(game));
        // Settings is closed again so that the third purchase starts from the bare play screen.
        game.Get<IPopupPresenter>().ClosePopup();

        game.Press(PhotoButton);
        game.Frames(2);
        game.Get<IMenuManager>().OpenMainMenu(); // and so does a menu change
        Assert.Null(Opened(game));
        Assert.False(game.IsActive(PhotoPopup));
        // UsedHints keeps one entry per purchase, not per hint, so three purchases of the same
        // photo leave three equal entries.
        Assert.Equal(["hint.office.door.photo", "hint.office.door.photo", "hint.office.door.photo"], game.Record.UsedHints);
    }

    [Fact]
    public void Too_few_coins_leave_everything_as_it_was()
    {
        // One coin short of the price of 5, so the badge rounds down to 0.
        var game = OnScreen("Office.0001", 4);
        Assert.Equal("0", game.Host.Driver.Text(Badge));

        game.Press(HintButton);
        game.Frames(2);

        Assert.Null(Opened(game));
        Assert.False(game.IsActive(TextPopup));
        Assert.Equal(4, game.Record.Money);
        Assert.Empty(game.Record.UsedHints);
    }

    [Fact]
    public void The_list_reads_the_bought_hints_after_a_load_and_after_each_new_one()
    {
        var game = OnScreen("Office.0001", 30, """, "UsedHints": ["hint.office.fuses", "hint.office.note.photo"] """);
        var view = game.Find(List).GetComponent<HintListView>()!;
        // Entries are parted by an empty line written with \r\n, whatever the platform; a
        // separator built from the environment's newline would fail on some systems.
        var two = Read("hint.office.fuses") + "\r\n\r\n" + Read("hint.office.note.photo");
        // The text is read before the list has been opened, so it must be filled from the loaded
        // record and not on opening.
        Assert.Equal(two, view.Text);

        game.Press(ListButton);
        game.Frames(1);
        Assert.True(game.IsActive(List));
        Assert.False(game.IsActive(List + "/Panel/Empty"));
        game.Press(List + "/Panel/Close");
        game.Frames(1);
        Assert.False(game.IsActive(List));

        // The list is closed by now. The new hint must still reach the same view object, added
        // after the two older ones.
        game.Press(HintButton);
        game.Frames(2);
        Assert.Equal(two + "\r\n\r\n" + Read("hint.office.note"), view.Text);
    }

    [Fact]
    public void A_hint_is_reported_with_its_screen_and_a_hint_without_one_leaves_the_key_out()
    {
        // Both games write to the same folder. The first one's analytics are shut down before the
        // second starts, so its lines are complete and come first in the file.
        using (var first = OnScreen("Office.0001", 30))
        {
            first.Press(HintButton);
            first.Frames(2);
            Assert.Equal("hint.office.note", Opened(first));
            ((IDisposable)first.Get<IAnalyticsBackend>()).Dispose();
        }

        // the message heard, every other text hint bought: what is left is the way to the Lyceum, of two places
        var game = OnScreen("Office.0003", 30, $$"""
            {{Held("clue.office.phone.anon.read")}},
              "UsedHints": ["hint.office.note", "hint.office.fuses", "hint.office.levers", "hint.office.door", "hint.office.locker", "hint.office.box", "hint.office.phone"]
            """);
        game.Press(HintButton);
        game.Frames(2);
        Assert.Equal("hint.office.lyceum", Opened(game));
        // Without a screen the prefix comes from the key Office instead of Office.name, which is
        // why Read does not fit here.
        Assert.Equal(English("Office") + ": " + English("hint.office.lyceum"), game.Host.Driver.Text(TextPopup + "/Text"));

        ((IDisposable)game.Get<IAnalyticsBackend>()).Dispose();
        // One JSON object per line. Filtering keeps the file's order, so shows[0] belongs to the
        // first game and shows[1] to the second.
        var shows = File.ReadAllLines(Path.Combine(_folder, "analytics.jsonl")).Select(JObject.Parse)
            .Where(l => (string?)l["name"] == HintAnalyticsSystem.ShowEvent)
            .Select(l => (JObject)l["properties"]!).ToList();
        Assert.Equal(2, shows.Count);
        Assert.Equal(["Id", "Location", "Screen"], shows[0].Properties().Select(p => p.Name));
        Assert.Equal("Office.0001", (string?)shows[0]["Screen"]);
        // The Screen key must be absent altogether; a key with a null value would still be listed
        // here and fail.
        Assert.Equal(["Id", "Location"], shows[1].Properties().Select(p => p.Name));
        Assert.Equal("Office", (string?)shows[1]["Location"]);
    }

    [Fact]
    public void After_a_quiet_minute_the_light_glows_round_the_hint_button_and_a_press_puts_it_out()
    {
        // With 0 coins the press below cannot buy a hint, yet it must still put the light out and
        // leave the count for the case without money at 1.
        var game = OnScreen("Office.0002", 0);
        Assert.False(game.IsActive(Light));

        game.Seconds(61);
        Assert.True(game.Get<IHintLightStatusStream>().Value);
        Assert.True(game.IsActive(Light));

        game.Press(HintButton);
        game.Frames(1);
        Assert.False(game.IsActive(Light));
        Assert.Equal(1, game.Record.ActionCounter["HintLightShowActionNameWithoutMoney"]);
    }
}
