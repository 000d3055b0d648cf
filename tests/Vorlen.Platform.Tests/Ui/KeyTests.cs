/*
 * Sends keys to a scene and checks who is asked, in which order, and whether the key counts as
 * taken. Handlers are either components on nodes or objects registered on the scene; both kinds
 * here write to a shared log, which therefore shows the order of asking. KeyDown returns true once
 * something takes the key, and a focused text input comes before the handlers. The last tests
 * cover buttons pressed by a key and the mapping between digit keys and numbers.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

/// <summary>Keys no text input takes: the scene's key handlers by priority, the top-most first, and the key shortcut.</summary>
public class KeyTests
{
    /// <summary>
    /// Notes its name even when it declines the key, so the log shows who was asked and not just
    /// who took it. Log must be set before a key arrives, as it is used without a null check.
    /// </summary>
    private sealed class KeyProbe : Component, IKeyDownHandler
    {
        public int Priority { get; set; }
        public bool Takes { get; set; } = true;
        public List<string>? Log { get; set; }

        public int KeyPriority => Priority;

        public bool OnKeyDown(UiKey key)
        {
            Log!.Add(Name);
            return Takes;
        }
    }

    /// <summary>
    /// A handler that belongs to no node, and so has no place in the drawing order. It declines
    /// each key, which lets the round go on.
    /// </summary>
    private sealed class AddedHandler(string name, List<string> log, int priority) : IKeyDownHandler
    {
        public int KeyPriority => priority;

        public bool OnKeyDown(UiKey key)
        {
            log.Add(name);
            return false;
        }
    }

    [Fact]
    public void Handlers_are_asked_by_priority_then_top_most_first_then_the_added_ones_and_hidden_ones_never()
    {
        var scene = new Scene();
        var log = new List<string>();
        // Probes made here decline keys, so one key press visits the whole order.
        KeyProbe Probe(Node parent, string name, int priority)
        {
            var probe = UiFixtures.Box(parent, name, new Vector2(500, 500), new Vector2(100, 100)).AddComponent<KeyProbe>();
            (probe.Priority, probe.Log, probe.Takes) = (priority, log, false);
            return probe;
        }
        var menu = Probe(scene.Root, "Menu", 0);
        // A child lies on top of its parent, so Inner is asked before Menu at equal priority.
        var inner = Probe(menu.Node, "Inner", 0);
        Probe(scene.Root, "Popup", 30);
        var hidden = Probe(scene.Root, "Hidden", 99);
        hidden.Node.SetActive(false);
        // The registration is kept because the test disposes it midway; the end of the scope then
        // disposes it a second time.
        using var added = scene.AddKeyHandler(new AddedHandler("Added", log, 0));
        scene.AddKeyHandler(new AddedHandler("Overlay", log, 30));

        // Priority 30 comes first, with the node Popup ahead of the added Overlay; then priority 0
        // with Inner, Menu and Added. Hidden is left out although its 99 is the highest.
        Assert.False(scene.KeyDown(UiKey.Escape));
        Assert.Equal(["Popup", "Overlay", "Inner", "Menu", "Added"], log);

        // the first that takes the key ends the round
        log.Clear();
        inner.Takes = true;
        Assert.True(scene.KeyDown(UiKey.Digit4));
        Assert.Equal(["Popup", "Overlay", "Inner"], log);

        log.Clear();
        added.Dispose();
        inner.Takes = false;
        scene.KeyDown(UiKey.Up);
        Assert.DoesNotContain("Added", log);
    }

    [Fact]
    public void A_focused_text_input_keeps_every_key_but_escape_which_ends_its_edit_and_still_reaches_the_handlers()
    {
        var scene = new Scene();
        var log = new List<string>();
        var probe = UiFixtures.Box(scene.Root, "Probe", new Vector2(500, 500), new Vector2(100, 100)).AddComponent<KeyProbe>();
        probe.Log = log;
        var input = UiFixtures.Box(scene.Root, "Input", new Vector2(900, 500), new Vector2(300, 60)).AddComponent<TextInput>();
        input.OnEndEdit.AddListener(text => log.Add("end " + text));
        scene.SetFocus(input);

        // True here means the input kept the key; the empty log afterwards shows that the probe
        // did not hear it.
        foreach (var key in new[] { UiKey.Digit1, UiKey.Up, UiKey.Backspace })
            Assert.True(scene.KeyDown(key));
        Assert.Empty(log);
        // Characters arrive by a separate call from keys; this one shows up later as the text "end
        // 7".
        scene.TextInput('7');

        Assert.True(scene.KeyDown(UiKey.Escape)); // one press: the edit ends first, then what lies on top hears it
        Assert.Null(scene.Focused);
        Assert.Equal(["end 7", "Probe"], log);

        // no handler takes it: an Escape that left a text input is still no back key
        probe.Takes = false;
        scene.SetFocus(input);
        Assert.True(scene.KeyDown(UiKey.Escape));
        Assert.Null(scene.Focused);
        // Without focus and with the probe declining, nothing takes this second Escape, unlike the
        // one before that ended an edit.
        Assert.False(scene.KeyDown(UiKey.Escape));
    }

    [Fact]
    public void A_key_shortcut_presses_its_shown_interactable_button_for_its_own_key_only()
    {
        var scene = new Scene();
        var node = UiFixtures.Box(scene.Root, "Close", new Vector2(500, 500), new Vector2(100, 100));
        var button = node.AddComponent<Button>();
        var pressed = 0;
        button.OnClick.AddListener(() => pressed++);
        node.AddComponent<KeyShortcut>().Key = UiKey.Escape;

        // A key other than the shortcut's own is not taken, so it stays free for others.
        Assert.False(scene.KeyDown(UiKey.Enter));
        Assert.True(scene.KeyDown(UiKey.Escape));
        Assert.Equal(1, pressed);

        button.Interactable = false;
        Assert.False(scene.KeyDown(UiKey.Escape));
        // Made interactable again before hiding, so that the hidden node alone explains the next
        // refusal.
        button.Interactable = true;
        node.SetActive(false);
        Assert.False(scene.KeyDown(UiKey.Escape));
        Assert.Equal(1, pressed);
    }

    [Theory]
    [InlineData(UiKey.Digit0, 0)]
    [InlineData(UiKey.Digit9, 9)]
    [InlineData(UiKey.Enter, -1)]
    [InlineData(UiKey.Up, -1)]
    public void Digit_keys_stand_for_their_digit(UiKey key, int digit)
    {
        Assert.Equal(digit, UiKeys.DigitOf(key));
        // -1 marks a key that is no digit and has no way back; digits must survive the round trip,
        // as in Digit9 to 9 to Digit9.
        if (digit >= 0)
            Assert.Equal(key, UiKeys.OfDigit(digit));
    }
}
