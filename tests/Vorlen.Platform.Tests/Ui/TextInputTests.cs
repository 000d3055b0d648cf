/*
 * Tests the text field through the scene's input calls, the way a host would feed it. Build makes
 * a field and a second box to click on, and logs submit and end events in one list so their order
 * can be checked. A tap gives focus, characters and keys then go to the focused field, and Enter,
 * Escape, a click elsewhere or hiding ends the edit.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class TextInputTests
{
    /// <summary>
    /// The field is 400 by 60 around (500, 500). The listeners capture the returned log, so events
    /// raised later still appear in it.
    /// </summary>
    private static (Scene scene, TextInput input, List<string> log) Build(int limit = 0, InputContentType type = InputContentType.Standard)
    {
        var scene = new Scene();
        var node = UiFixtures.Box(scene.Root, "Input", new Vector2(500, 500), new Vector2(400, 60));
        var label = node.AddChild("Text");
        label.Rect.Stretch();
        var input = new TextInput { TextComponent = label.AddComponent<Text>(), CharacterLimit = limit, ContentType = type };
        node.AddComponent(input);
        UiFixtures.Box(scene.Root, "Elsewhere", new Vector2(1500, 500), new Vector2(100, 100));
        var log = new List<string>();
        input.OnSubmit.AddListener(v => log.Add("submit " + v));
        input.OnEndEdit.AddListener(v => log.Add("end " + v));
        return (scene, input, log);
    }

    private static void Type(Scene scene, string text)
    {
        // Characters go in one by one, so filters and limits see each on its own.
        foreach (var c in text) scene.TextInput(c);
    }

    [Fact]
    public void Edits_with_caret_keys_and_cyrillic_characters()
    {
        var (scene, input, _) = Build();
        scene.Tap(input.Node);
        Assert.True(input.IsFocused);
        // The text goes "кот", "Жкот" with the caret after Ж, "Жкт" when Delete removes the letter
        // after the caret, "Жк" after Backspace at the end, then "Ж!к".
        Type(scene, "кот");
        scene.KeyDown(UiKey.Home);
        scene.TextInput('Ж');
        scene.KeyDown(UiKey.Right);
        scene.KeyDown(UiKey.Delete);
        scene.KeyDown(UiKey.End);
        scene.KeyDown(UiKey.Backspace);
        scene.KeyDown(UiKey.Left);
        scene.TextInput('!');
        Assert.Equal("Ж!к", input.Value);
        Assert.Equal("Ж!к", input.TextComponent!.Value);
    }

    [Fact]
    public void Enter_submits_then_ends_editing()
    {
        var (scene, input, log) = Build();
        scene.Tap(input.Node);
        Type(scene, "42");
        // True means the field used the key. Submit must come before end, and the later 'x' is
        // dropped because focus is gone.
        Assert.True(scene.KeyDown(UiKey.Enter));
        Assert.Equal(["submit 42", "end 42"], log);
        Assert.False(input.IsFocused);
        scene.TextInput('x');
        Assert.Equal("42", input.Value);
    }

    [Fact]
    public void Click_outside_and_escape_only_end_editing()
    {
        var (scene, input, log) = Build();
        scene.Tap(input.Node);
        Type(scene, "a");
        scene.Tap(new Vector2(1500, 500));
        Assert.Equal(["end a"], log);

        scene.Tap(input.Node);
        Assert.True(scene.KeyDown(UiKey.Escape));
        // Escape keeps the typed text and reports it again, although nothing changed in the second
        // edit.
        Assert.Equal(["end a", "end a"], log);
        // Without focus Escape is the host's back key.
        Assert.False(scene.KeyDown(UiKey.Escape));
    }

    /// <summary>
    /// A rejected character does not use up the limit: in "9x87" the x is skipped, 9 and 8 fill the
    /// two places and 7 is refused. A limit of 0 lets all three digits of "1a2-3" through.
    /// </summary>
    [Theory]
    [InlineData(3, InputContentType.Standard, "abcdef", "abc")]
    [InlineData(0, InputContentType.IntegerNumber, "1a2-3", "123")]
    [InlineData(2, InputContentType.IntegerNumber, "9x87", "98")]
    public void Limit_and_numeric_mode_filter_typing(int limit, InputContentType type, string typed, string expected)
    {
        var (scene, input, _) = Build(limit, type);
        scene.Tap(input.Node);
        Type(scene, typed);
        Assert.Equal(expected, input.Value);
    }

    [Fact]
    public void Read_only_field_takes_no_focus_and_hiding_ends_the_edit()
    {
        var (scene, input, log) = Build();
        input.Editable = false;
        scene.Tap(input.Node);
        Assert.False(input.IsFocused);

        input.Editable = true;
        scene.Tap(input.Node);
        // Hiding the focused node must release focus, or the hidden field would go on taking keys;
        // the final Escape returns false for that reason.
        input.Node.SetActive(false);
        Assert.False(input.IsFocused);
        Assert.Equal(["end "], log);
        Assert.False(scene.KeyDown(UiKey.Escape));
    }
}
