/*
 * Plays the office door, locker and answering machine keypads from a tap on their screens to the
 * resulting finds, sounds and screen changes. The door and the answering machine are judged on
 * enter, while the locker is judged by its fourth key. Most door tests begin with OpenDoor, which
 * restores the power and leaves the keypad showing. Type presses the number keys one by one,
 * Display reads the entry from wherever that device shows it, and FeedbackState reads the verdict
 * from the overlay. The last tests send keys from the keyboard instead of the pointer.
 */
using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Platform.Ui;
using Vorlen.View.Riddles.Keypad;
using Xunit;

namespace Vorlen.Game.Tests.Riddles.Keypad;

/// <summary>The Office's three keypads played with the pointer in the running game over the real case.</summary>
public class KeypadGameTests
{
    private const string Overlay = "ScreensMenu/Overlays/Riddles/RiddleContainer";
    private const string Container = Overlay + "/Container";
    private const string Door = Container + "/OfficeDoorPassword/Panel/Device";
    private const string Locker = Container + "/OfficeLocker/Panel/Device";
    private const string Phone = Container + "/OfficePhone/Panel/Device";

    [Fact]
    public void The_year_over_the_street_door_typed_on_the_brass_keypad_lets_the_player_into_the_office()
    {
        using var game = ShellGame.Arrive("Office.0001");
        // The door keypad does not open without power, so this find has to come before the tap.
        game.Get<IFindClueSystem>().ForceFindClue("clue.office.power.on");
        game.CloseReactions();
        game.Seconds(3);
        game.Host.Driver.TapCell(ShellGame.Screen, 12, 8);
        Assert.Equal("", Display(game, Door));
        Assert.True(game.IsActive(Door + "/LedLocked"));
        Assert.False(game.IsActive(Door + "/LedOpen"));

        Type(game, Door, "1911");
        Assert.Equal("1911", Display(game, Door));
        Assert.DoesNotContain("riddle.office.door.password", game.Record.CompletedRiddles); // this keypad waits for enter
        var clicks = game.Host.Audio.Played.Count(p => p.EndsWith("ComputerMouseClick"));
        Assert.Equal(4, clicks);

        game.Press(Door + "/Keys/Enter");

        Assert.Contains("riddle.office.door.password", game.Record.CompletedRiddles);
        Assert.Contains(game.Record.Clues, c => c.ClueId == "clue.office.door.opened");
        Assert.Equal("Office.0002", game.CurrentScreen?.Id);
        // Clicks, the door and clue finds may sound around the completion in any order. Leaving
        // them out, the completion sound must be the last one played.
        Assert.EndsWith("RiddleCompleted", game.Host.Audio.Played.Last(p => !p.EndsWith("ComputerMouseClick") && !p.EndsWith("DoorOpened") && !p.EndsWith("ClueFound")));
        Assert.Contains(game.Host.Audio.Played, p => p.EndsWith("RiddleCompleted"));
        // Four digits and enter make five clicks, so the enter key sounds like any other.
        Assert.Equal(5, game.Host.Audio.Played.Count(p => p.EndsWith("ComputerMouseClick")));
        Assert.Equal("Right", FeedbackState(game));
        // A completed door closes the whole riddle container, not just the entry on its display.
        Assert.False(game.IsActive(Container));
    }

    [Fact]
    public void Without_auto_check_a_short_entry_is_refused_on_enter_the_limit_holds_and_the_clear_key_empties()
    {
        var game = OpenDoor();

        // two keys and enter: wrong, and the display is empty again
        Type(game, Door, "19");
        game.Press(Door + "/Keys/Enter");
        Assert.Equal("Wrong", FeedbackState(game));
        Assert.Equal("", Display(game, Door));
        // The refusal has to end before the clear key is tried, or the check below that clearing
        // is no refusal would still see this one.
        game.Seconds(2);

        // a fifth press after four is ignored
        Type(game, Door, "19115");
        // The extra 5 is dropped: it neither pushes out the first digit nor starts a new entry.
        Assert.Equal("1911", Display(game, Door));

        game.Press(Door + "/Keys/Clear");
        Assert.Equal("", Display(game, Door));
        Assert.NotEqual("Wrong", FeedbackState(game));

        // a wrong full entry is refused and cleared too
        Type(game, Door, "1912");
        game.Press(Door + "/Keys/Enter");
        Assert.Equal("Wrong", FeedbackState(game));
        Assert.Equal("", Display(game, Door));
        Assert.DoesNotContain("riddle.office.door.password", game.Record.CompletedRiddles);
        // A refusal leaves the keypad open and the player on the landing, ready for another try.
        Assert.True(game.IsActive(Door));
        Assert.Equal("Office.0001", game.CurrentScreen?.Id);
    }

    [Fact]
    public void The_locker_judges_every_key_a_wrong_fourth_key_clears_and_the_right_one_opens_it_without_enter()
    {
        using var game = ShellGame.Arrive("Office.0004");
        game.Host.Driver.TapCell(ShellGame.Screen, 14, 8);
        Assert.True(game.IsActive(Locker));
        Assert.Equal("Locker code", game.Host.Driver.Text(Container + "/OfficeLocker/Panel/Title"));

        // a short entry and enter: nothing at all
        Type(game, Locker, "42");
        game.Press(Locker + "/Keys/Enter");
        Assert.Equal("42", Display(game, Locker));
        Assert.NotEqual("Wrong", FeedbackState(game));

        // The ignored enter left "42" standing, so these are the third and fourth keys. The entry
        // becomes "4260" and is judged as soon as the 0 is pressed.
        Type(game, Locker, "60");
        Assert.Equal("Wrong", FeedbackState(game));
        Assert.Equal("", Display(game, Locker));
        game.Seconds(2);

        // Starts from an empty display, so the fourth digit completes "4261" and opens the locker
        // with no enter.
        Type(game, Locker, "4261");

        Assert.Contains("riddle.office.locker", game.Record.CompletedRiddles);
        Assert.Contains(game.Record.Clues, c => c.ClueId == "clue.office.locker.opened");
        // Unlike the door, the locker does not move the player to another screen.
        Assert.Equal("Office.0004", game.CurrentScreen?.Id);
        Assert.False(game.IsActive(Container));
    }

    [Fact]
    public void The_answering_machine_takes_its_pin_then_plays_the_anonymous_message_once_and_stays_played()
    {
        using var game = ShellGame.Arrive("Office.0003");
        game.Host.Driver.TapCell(ShellGame.Screen, 17, 6);
        Assert.True(game.IsActive(Phone + "/Screen/Locked"));
        Assert.False(game.IsActive(Phone + "/Screen/Menu"));

        // The PIN needs enter, and unlike the other two keypads a right entry swaps the machine's
        // screen instead of closing the overlay.
        Type(game, Phone, "5083");
        game.Press(Phone + "/Keys/Enter");

        // the PIN completes the riddle and the machine stays open on its menu, the message not yet heard
        Assert.Contains("riddle.office.phone", game.Record.CompletedRiddles);
        Assert.True(game.IsActive(Phone + "/Screen/Menu"));
        Assert.False(game.IsActive(Phone + "/Screen/Locked"));
        Assert.True(game.IsActive(Phone + "/LedOpen"));
        Assert.True(game.IsActive(Phone + "/Screen/Menu/Count"));
        Assert.DoesNotContain(game.Record.Clues, c => c.ClueId == "clue.office.phone.anon.read");

        // Only playing the message finds the clue. The same press changes the tape's picture and
        // hides the count of the menu.
        game.Press(Phone + "/Screen/Menu/Play");
        Assert.Contains(game.Record.Clues, c => c.ClueId == "clue.office.phone.anon.read");
        Assert.Equal("Sprites/Riddles/Keypad/TapeRead", TapePicture(game));
        Assert.False(game.IsActive(Phone + "/Screen/Menu/Count"));
        game.TakeRewards(); // the message opens the rewards for it and for the Lyceum
        game.CloseReactions();
        // The popup is dismissed only when it is up. The player has to stay on this screen,
        // because the second tap below goes to the same cell.
        if (game.IsActive("Popups/NewLocation")) // the message names a new place to go
            game.Press("Popups/NewLocation/Panel/Later");
        game.Press(Container + "/Close");
        game.CloseReactions();

        // opened again: straight to the played menu, the PIN entry gone
        game.Host.Driver.TapCell(ShellGame.Screen, 17, 6);
        Assert.True(game.IsActive(Phone + "/Screen/Menu"));
        Assert.False(game.IsActive(Phone + "/Screen/Locked"));
        Assert.Equal("Sprites/Riddles/Keypad/TapeRead", TapePicture(game));
        // Opening the machine again must not record the message a second time.
        Assert.Equal(1, game.Record.Clues.Count(c => c.ClueId == "clue.office.phone.anon.read"));
    }

    [Fact]
    public void A_key_sinks_and_shows_its_pressed_cap_while_the_finger_is_on_it()
    {
        var game = OpenDoor();
        var key = game.Find(Door + "/Keys/Key7");
        var centre = key.Rect.WorldCenter;

        // The pointer is driven by hand here so that the key can be examined between going down
        // and coming up.
        game.Host.Scene.PointerMove(centre);
        game.Host.Scene.PointerDown(centre);
        Assert.True(key.GetComponent<PasswordButton>()!.IsHeld);
        Assert.True(game.IsActive(Door + "/Keys/Key7/Pressed"));
        Assert.Equal(KeypadKey.PressedScale, key.Rect.LocalScale.X);

        game.Host.Scene.PointerUp(centre);
        Assert.False(game.IsActive(Door + "/Keys/Key7/Pressed"));
        Assert.Equal(1f, key.Rect.LocalScale.X);
        // Read after the release, so this proves that one full press types one digit, not which
        // half of the press types it.
        Assert.Equal("7", Display(game, Door));
    }

    [Fact]
    public void The_keyboard_plays_an_open_keypad_digits_of_both_rows_backspace_clears_and_enter_enters()
    {
        var game = OpenDoor();
        var driver = game.Host.Driver;

        // the digits of the top row and of the numpad are one key to the scene
        foreach (var key in new[] { UiKey.Digit1, UiKey.Digit9 })
            Assert.True(driver.Key(key));
        Assert.Equal("19", Display(game, Door));
        var key9 = game.Find(Door + "/Keys/Key9");
        // A key from the keyboard has no release to wait for, so the cap must come back up by
        // itself, which the half second below allows for.
        Assert.Equal(KeypadKey.PressedScale, key9.Rect.LocalScale.X); // it sinks for a moment as under a finger
        game.Seconds(0.5);
        Assert.Equal(1f, key9.Rect.LocalScale.X);

        // Key returns true when something took the key.
        Assert.True(driver.Key(UiKey.Backspace));
        Assert.Equal("", Display(game, Door));

        foreach (var key in new[] { UiKey.Digit1, UiKey.Digit9, UiKey.Digit1, UiKey.Digit1 })
            driver.Key(key);
        // Two digits, backspace and four digits are seven clicks. The count is taken before enter,
        // which would add its own.
        Assert.Equal(7, game.Host.Audio.Played.Count(p => p.EndsWith("ComputerMouseClick"))); // the same feedback as a press, each key
        Assert.DoesNotContain("riddle.office.door.password", game.Record.CompletedRiddles);
        Assert.True(driver.Key(UiKey.Enter));

        Assert.Contains("riddle.office.door.password", game.Record.CompletedRiddles);
        Assert.Equal("Office.0002", game.CurrentScreen?.Id);
        // with no keypad open the digits reach nothing
        game.Seconds(2);
        // The door was completed and its keypad closed, so nothing takes the digit and Key returns
        // false.
        Assert.False(driver.Key(UiKey.Digit1));
    }

    [Fact]
    public void A_focused_text_field_keeps_its_keys_from_the_keypad_beneath()
    {
        var game = OpenDoor();
        var field = game.Host.Scene.Instantiate(new Vorlen.Platform.Ui.Layouts.LayoutDocument("Tests/Field",
            """{ "name": "Field", "components": [ { "type": "Image" }, { "type": "TextInput" } ] }"""), game.Host.Scene.Root);
        // Focus decides who gets the keys: the field lies outside the keypad, which stays open the
        // whole time.
        game.Host.Scene.SetFocus(field.GetComponent<TextInput>());

        game.Host.Driver.Type("19");
        // The field takes these keys even where they change nothing in it, so Key is true and none
        // of them falls through to the keypad.
        Assert.True(game.Host.Driver.Key(UiKey.Digit1));
        Assert.True(game.Host.Driver.Key(UiKey.Backspace));
        Assert.True(game.Host.Driver.Key(UiKey.Enter));

        Assert.Equal("", Display(game, Door));
        // Typing gives "19", the digit key adds no text, backspace removes the 9, and enter leaves
        // "1" as it is.
        Assert.Equal("1", field.GetComponent<TextInput>()!.Value);
    }

    /// <summary>
    /// Arrives on the landing with the power on and opens the door keypad. The order matters: the
    /// find lights the landing, its reactions are closed, and three seconds pass for the new
    /// picture before a tap is accepted.
    /// </summary>
    private static ShellGame OpenDoor()
    {
        var game = ShellGame.Arrive("Office.0001");
        game.Get<IFindClueSystem>().ForceFindClue("clue.office.power.on");
        game.CloseReactions();
        game.Seconds(3);
        game.Host.Driver.TapCell(ShellGame.Screen, 12, 8);
        Assert.True(game.IsActive(Door));
        return game;
    }

    /// <summary>Presses the number keys of the digits in order.</summary>
    private static void Type(ShellGame game, string device, string digits)
    {
        // Each character becomes part of a node name such as Key7, so the string may hold only
        // digits that the device has keys for.
        foreach (var digit in digits)
            game.Press(device + "/Keys/Key" + digit);
    }

    private static string Display(ShellGame game, string device)
    {
        // The answering machine shows its entry inside the locked screen, the other devices on an
        // Lcd node. A device with its display elsewhere needs its own case here.
        var digits = device.EndsWith("OfficePhone/Panel/Device") ? device + "/Screen/Locked/Pin/Digits" : device + "/Lcd/Digits";
        return game.Find(digits).GetComponent<Text>()!.Value;
    }

    private static string? TapePicture(ShellGame game) =>
        game.Find(Phone + "/Screen/Menu/Tape").GetComponent<Image>()!.Picture?.Path;

    /// <summary>
    /// Feedback sits beside the container, not in it, so the verdict can still be read after the
    /// container has been hidden.
    /// </summary>
    private static string? FeedbackState(ShellGame game) =>
        game.Find(Overlay + "/Feedback").GetComponent<Animator>()!.CurrentState;
}
