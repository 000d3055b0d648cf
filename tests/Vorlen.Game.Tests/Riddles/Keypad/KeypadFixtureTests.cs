/*
 * Runs ElecPasswordPresenter on keypads assembled from JSON, to cover key values and displays with
 * passwords chosen by each test. Layout joins a fixed set of keys with one display, and Present
 * instantiates the result and hands it to the presenter together with a riddle. The tests then
 * press buttons by node name and read the display, the lamps or the overlay's feedback. The last
 * test leaves the presenter out and switches a single lamp by itself.
 */
using Vorlen.Data.Models;
using Vorlen.Game.Tests.Shell;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Riddles.Keypad;
using Xunit;

namespace Vorlen.Game.Tests.Riddles.Keypad;

/// <summary>
/// Keypads the case does not have (a two-digit key, a lamp display) on a small layout, presented by
/// the game's own keypad presenter.
/// </summary>
public class KeypadFixtureTests
{
    private const string Feedback = "ScreensMenu/Overlays/Riddles/RiddleContainer/Feedback";

    /// <summary>
    /// The doubled dollar sign keeps single braces as plain JSON and makes only the double-braced
    /// display a placeholder. The display goes in as the last child, so it must be one complete
    /// JSON object with no trailing comma.
    /// </summary>
    private static string Layout(string display) => $$"""
        { "name": "Pad", "rect": { "stretch": true }, "children": [
          { "name": "K1",  "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "PasswordButton", "_value": 1 } ] },
          { "name": "K2",  "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "PasswordButton", "_value": 2 } ] },
          { "name": "K3",  "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "PasswordButton", "_value": 3 } ] },
          { "name": "K12", "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "PasswordButton", "_value": 12 } ] },
          { "name": "Enter", "components": [ { "type": "Image" }, { "type": "Button" }, { "type": "PasswordEnterButton" } ] },
          { "name": "Open", "active": false, "components": [ { "type": "CompletedRiddleView", "_isCompleted": true } ] },
          {{display}}
        ] }
        """;

    private const string TextDisplay = """
        { "name": "Lcd", "components": [ { "type": "Text", "Value": "" }, { "type": "ElecPasswordResultView", "_text": "Lcd" } ] }
        """;

    /// <summary>
    /// Covers both ways a lamp gets its image: L2 names its object by path, while L1 and L3 name
    /// nothing and have a child carrying ActivatedImageElecPassword.
    /// </summary>
    private const string LampDisplay = """
        { "name": "Lamps", "components": [ { "type": "BlockedImageElecPasswordResultView",
            "_resultBlockImageElecPasswordViews": [ "Lamps/L1", "Lamps/L2", "Lamps/L3" ] } ],
          "children": [
            { "name": "L1", "components": [ { "type": "ResultBlockImageElecPasswordView", "_currentChar": "1" } ],
              "children": [ { "name": "On", "active": false, "components": [ { "type": "ActivatedImageElecPassword" } ] } ] },
            { "name": "L2", "components": [ { "type": "ResultBlockImageElecPasswordView", "_currentChar": "2", "_activatedObject": "Lamps/L2/Lit" } ],
              "children": [ { "name": "Lit", "active": false } ] },
            { "name": "L3", "components": [ { "type": "ResultBlockImageElecPasswordView", "_currentChar": "3" } ],
              "children": [ { "name": "On", "active": false, "components": [ { "type": "ActivatedImageElecPassword" } ] } ] }
          ] }
        """;

    /// <summary>
    /// The limit counts presses, and the password "1212" allows four of them. K12, K12, K1 is three
    /// presses but five characters, so a limit on characters would have dropped the last key.
    /// </summary>
    [Fact]
    public void A_two_digit_key_fills_two_characters_but_uses_one_press_of_the_limit()
    {
        var (game, pad) = Present(TextDisplay, "1212");

        Press(pad, "K12", "K3", "Enter"); // three characters of four: refused
        Assert.Equal("Wrong", FeedbackState(game));
        Assert.Equal("", Display(pad));
        game.Seconds(2);

        Press(pad, "K12", "K12", "K1"); // a third press still fits: only two of the four were used
        Assert.Equal("12121", Display(pad));
        Press(pad, "Enter");
        Assert.Equal("Wrong", FeedbackState(game));
        Assert.Equal("", Display(pad));
        // Open carries a CompletedRiddleView for the completed state, so it stays hidden through
        // refusals and appears once the riddle is completed.
        Assert.False(pad.Find("Open")!.ActiveSelf);

        Press(pad, "K12", "K12", "Enter");
        Assert.Contains("elec.password", game.Record.CompletedRiddles);
        Assert.Equal("1212", Display(pad)); // a right entry stays on the display
        Assert.True(pad.Find("Open")!.ActiveSelf);
    }

    [Fact]
    public void A_lamp_display_lights_exactly_the_lamps_whose_digit_is_in_the_entry()
    {
        var (_, pad) = Present(LampDisplay, "3121");

        // The entry is "211": lamps 1 and 2 light, the repeated 1 changes nothing, and lamp 3
        // stays dark.
        Press(pad, "K2", "K1", "K1");
        Assert.Equal([true, true, false], Lamps(pad));

        Press(pad, "K3");
        Assert.Equal([true, true, true], Lamps(pad));

        // "2113" has the same digits as "3121" in another order, which lights every lamp and is
        // still refused.
        Press(pad, "Enter"); // wrong: emptied, every lamp goes dark
        Assert.Equal([false, false, false], Lamps(pad));
    }

    [Fact]
    public void A_lamp_without_an_activated_image_fails_naming_the_missing_field()
    {
        using var game = new ShellGame();
        var doc = new LayoutDocument("Tests/BareLamp", """{ "name": "Lamp", "components": [ { "type": "ResultBlockImageElecPasswordView", "_currentChar": "7" } ] }""");
        // Building the lamp succeeds without an image; the error comes only when it is first
        // switched, and names the layout field to fill in.
        var lamp = game.Host.Scene.Instantiate(doc, game.Host.Scene.Root).GetComponent<ResultBlockImageElecPasswordView>()!;

        var error = Assert.Throws<ArgumentException>(() => lamp.SetActive(true));
        Assert.Equal("_activatedObject", error.ParamName);
    }

    private static (ShellGame Game, Node Pad) Present(string display, string password)
    {
        var game = new ShellGame();
        game.AcceptAndWait();
        var pad = game.Host.Scene.Instantiate(new LayoutDocument("Tests/Pad", Layout(display)), game.Host.Scene.Root);
        // Takes the presenter the game itself has bound, and fails at once if there is none or
        // more than one.
        var presenter = game.Host.Game!.GetAll<ICustomRiddlePresenter>().OfType<ElecPasswordPresenter>().Single();
        // The id given here is the one that appears among the completed riddles, and the
        // password's length sets the press limit.
        presenter.Present(new RiddleEntity { Id = "elec.password", Password = password }, pad);
        return (game, pad);
    }

    /// <summary>
    /// Presses go straight to the Button component without a pointer, so the keys need no position
    /// in the layout and may overlap.
    /// </summary>
    private static void Press(Node pad, params string[] keys)
    {
        foreach (var key in keys)
            pad.Find(key)!.GetComponent<Button>()!.Press();
    }

    private static string Display(Node pad) => pad.Find("Lcd")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// The result is in the order L1, L2, L3. The second lamp is read at Lit, since its image has a
    /// different node name from the others.
    /// </summary>
    private static bool[] Lamps(Node pad) =>
        [pad.Find("Lamps/L1/On")!.ActiveSelf, pad.Find("Lamps/L2/Lit")!.ActiveSelf, pad.Find("Lamps/L3/On")!.ActiveSelf];

    /// <summary>
    /// Feedback belongs to the game's riddle overlay, not to the pad, so it is looked up in the
    /// game.
    /// </summary>
    private static string? FeedbackState(ShellGame game) => game.Find(Feedback).GetComponent<Animator>()!.CurrentState;
}
