/*
 * Loads layouts written as JSON into a scene and checks the resulting nodes, or the error when a
 * layout is wrong. NewScene supplies in-memory resources and registers the test views; Instantiate
 * then parses the text, builds nodes and components, and fills in fields and references. Failures
 * must surface as a LayoutException that helps locate the mistake, and the tests that look at the
 * scene afterwards expect it to be empty. The last test loads the game's own main scene instead.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class LayoutLoaderTests
{
    /// <summary>
    /// The views must be registered before a layout is instantiated, since a component's "type" is
    /// looked up by class name. Image, Button and Text need no registration here.
    /// </summary>
    private static Scene NewScene(MemoryResources? resources = null)
    {
        var scene = new Scene { Resources = resources ?? new MemoryResources() };
        scene.Registry.Register<SampleView>();
        scene.Registry.Register<GuardedView>();
        return scene;
    }

    /// <summary>
    /// References are paths below the root, without the root's own name. Panel's view points to its
    /// child "Panel/Cell", which is declared after it, so references can only be resolved once the
    /// nodes exist. A reference may be a plain string or an object with "ref", as "_button" and
    /// "_target" show.
    /// </summary>
    private const string Good = """
    {
      "name": "Riddle",
      "rect": { "stretch": true },
      "children": [
        { "name": "Panel", "rect": { "anchor": [0.5, 0.5], "size": [400, 300], "position": [10, 20] },
          "components": [
            { "type": "Image", "Color": "#11223344", "Picture": "Sprites/Paper" },
            { "type": "Button" },
            { "type": "SampleView", "_mood": "Tense", "_button": "Panel", "_target": { "ref": "Panel/Cell" },
              "_cells": ["Panel/Cell", "Panel"], "_icon": "Sprites/Key", "_spawn": "Prefabs/Spark", "_offset": [1, 2], "_count": 3 }
          ],
          "children": [ { "name": "Cell", "active": false } ] },
        { "name": "Spark", "layout": "Prefabs/Spark" }
      ]
    }
    """;

    [Fact]
    public void Builds_nodes_components_fields_references_and_nested_layouts()
    {
        var res = new MemoryResources();
        // Stored under the path that both the "Spark" child and the "_spawn" field use; the first
        // builds its nodes, the second only keeps a reference to it.
        res.Layouts["Prefabs/Spark"] = """{ "name": "Spark", "components": [ { "type": "Text", "Value": "*" } ] }""";
        var scene = NewScene(res);
        var parent = scene.Root.AddChild("Holder");
        var node = scene.Instantiate(new LayoutDocument("Prefabs/Riddles/R/R", Good), parent);

        var panel = node.Find("Panel")!;
        var view = panel.GetComponent<SampleView>()!;
        Assert.Equal(Mood.Tense, view.Mood);
        // The field's type decides what a path yields: "_button" gets the Button on the named
        // node, while "_target" gets the node itself.
        Assert.Same(panel.GetComponent<Button>(), view.Button);
        Assert.Same(panel.Find("Cell"), view.Target);
        // The list keeps the order written in the layout, child first and then Panel.
        Assert.Equal([panel.Find("Cell")!, panel], view.Cells);
        Assert.Equal("Sprites/Key", view.Icon!.Path);
        Assert.Equal("Prefabs/Spark", view.Spawn!.Path);
        Assert.Equal((new Vector2(1, 2), 3), (view.Offset, view.Count));
        // The colour text is read as four hex pairs, so "#11223344" gives the bytes 0x11, 0x22,
        // 0x33 and 0x44.
        Assert.Equal(UiColor.FromBytes(0x11, 0x22, 0x33, 0x44), panel.GetComponent<Image>()!.Color);
        Assert.Equal(new Vector2(400, 300), panel.Rect.Size);
        Assert.False(panel.Find("Cell")!.ActiveSelf);
        Assert.Equal("*", node.Find("Spark")!.GetComponent<Text>()!.Value);

        // A second copy is independent of the first.
        var again = scene.Instantiate(new LayoutDocument("Prefabs/Riddles/R/R", Good), parent);
        Assert.NotSame(view.Cells, again.Find("Panel")!.GetComponent<SampleView>()!.Cells);
    }

    /// <summary>
    /// Each text is well-formed JSON syntax, but its escape is half of a surrogate pair and cannot
    /// become a string. That failure appears only when the value is read, and must still come out
    /// as a LayoutException.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "Root\ud800" }""")]
    [InlineData("""{ "name": "Root", "components": [ { "type": "Text", "Text": "\udc00x" } ] }""")]
    public void A_text_the_reader_cannot_hand_over_fails_as_a_layout_error_naming_the_file(string text)
    {
        var e = Assert.Throws<LayoutException>(() => NewScene().Instantiate(new LayoutDocument("Prefabs/Surrogate", text)));
        Assert.Contains("'Prefabs/Surrogate'", e.Message);
    }

    /// <summary>
    /// Each row is one component placed on the Cell node, with a part of the message it must cause.
    /// In the "_button" row the path does lead to a node, but Cell carries only the SampleView, so
    /// the lookup fails at the component. "Scene" is an existing class, yet not a component a
    /// layout may name.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "NoSuchWidget" }""", "unknown component class 'NoSuchWidget'")]
    [InlineData("""{ "type": "SampleView", "_missing": 1 }""", "unknown field '_missing'")]
    [InlineData("""{ "type": "SampleView", "_notSettable": 1 }""", "unknown field '_notSettable'")]
    [InlineData("""{ "type": "SampleView", "_count": "three" }""", "expected a whole number")]
    [InlineData("""{ "type": "SampleView", "_mood": "Angry" }""", "expected one of Calm, Tense")]
    [InlineData("""{ "type": "SampleView", "_offset": [1] }""", "expected [x, y]")]
    [InlineData("""{ "type": "Image", "Color": "red" }""", "expected a colour")]
    [InlineData("""{ "type": "SampleView", "_target": "Panel/Nowhere" }""", "no node 'Panel/Nowhere'")]
    [InlineData("""{ "type": "SampleView", "_button": "Panel/Cell" }""", "has no component of type 'Button'")]
    [InlineData("""{ "type": "SampleView", "_icon": "Pictures/Missing" }""", "picture 'Pictures/Missing' not found")]
    [InlineData("""{ "type": "SampleView", "_spawn": "Prefabs/Missing" }""", "layout 'Prefabs/Missing' not found")]
    [InlineData("""{ "type": "Scene" }""", "unknown component class 'Scene'")]
    public void Rejects_bad_components_naming_file_and_node(string component, string problem)
    {
        // With two dollar signs, single braces are plain JSON text and only the doubled ones
        // insert the component.
        var text = $$"""{ "name": "Root", "children": [ { "name": "Panel", "children": [ { "name": "Cell", "components": [ {{component}} ] } ] } ] }""";
        var scene = NewScene();
        var e = Assert.Throws<LayoutException>(() => scene.Instantiate(new LayoutDocument("Prefabs/Bad", text)));
        Assert.Contains("'Prefabs/Bad'", e.Message);
        Assert.Contains("'Root/Panel/Cell'", e.Message);
        Assert.Contains(problem, e.Message);
        // A failed load must leave nothing behind, even though the fault sits two levels below the
        // layout's root.
        Assert.Empty(scene.Root.Children);
    }

    /// <summary>
    /// A null problem means the layout loads. An explicit null counts as not set, and "enabled":
    /// false does not excuse a component from the check.
    /// </summary>
    [Theory]
    [InlineData("""{ "type": "GuardedView", "_button": "Panel/Cell", "Target": "Panel" }""", null)]
    [InlineData("""{ "type": "GuardedView", "Target": "Panel" }""", "GuardedView._button is required but not set")]
    [InlineData("""{ "type": "GuardedView", "_button": null, "Target": "Panel" }""", "GuardedView._button is required but not set")]
    [InlineData("""{ "type": "GuardedView", "_button": "Panel/Cell" }""", "GuardedView.Target is required but not set")]
    [InlineData("""{ "type": "GuardedView", "enabled": false, "_button": "Panel/Cell" }""", "GuardedView.Target is required but not set")]
    public void Required_fields_are_checked_when_the_layout_loads_before_any_view_is_created(string component, string? problem)
    {
        // Cell gets its Button in each case, so a "_button" path to it resolves and a failure can
        // come only from what the guarded view leaves out.
        var text = $$"""{ "name": "Root", "children": [ { "name": "Panel", "children": [ { "name": "Cell", "components": [ { "type": "Button" }, {{component}} ] } ] } ] }""";
        var scene = NewScene();

        if (problem is null)
        {
            var view = scene.Instantiate(new LayoutDocument("Prefabs/Guarded", text)).Find("Panel/Cell")!.GetComponent<GuardedView>()!;
            // Created shows that the create hook ran after a successful load; Optional carries no
            // Required mark, so leaving it null is no error.
            Assert.True(view.Created);
            Assert.Same(view.Node.GetComponent<Button>(), view.Button);
            Assert.Null(view.Optional);
            return;
        }

        var e = Assert.Throws<LayoutException>(() => scene.Instantiate(new LayoutDocument("Prefabs/Guarded", text)));
        // Compares the whole message, so any change to its wording or punctuation must be made
        // here too.
        Assert.Equal($"Layout 'Prefabs/Guarded', node 'Root/Panel/Cell': {problem}", e.Message);
        Assert.Empty(scene.Root.Children);
    }

    /// <summary>
    /// The rows cover a misspelt key, a value of the wrong shape, a child without a name, a layout
    /// that includes itself, and text cut off in the middle.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "A", "colour": 1 }""", "unknown node key 'colour'")]
    [InlineData("""{ "name": "A", "rect": { "anchor": "middle" } }""", "rect 'anchor' must be [x, y]")]
    [InlineData("""{ "name": "A", "children": [ { "active": true } ] }""", "needs a \"name\"")]
    [InlineData("""{ "name": "A", "layout": "Prefabs/Loop" }""", "includes itself")]
    [InlineData("""{ "name": "A", """, "not valid JSON")]
    public void Rejects_bad_nodes(string text, string problem)
    {
        var res = new MemoryResources();
        // The tested node includes this layout, which then includes itself; the loader has to
        // notice the repeat instead of descending without end.
        res.Layouts["Prefabs/Loop"] = """{ "name": "L", "layout": "Prefabs/Loop" }""";
        var e = Assert.Throws<LayoutException>(() => NewScene(res).Instantiate(new LayoutDocument("Prefabs/Bad", text)));
        Assert.Contains(problem, e.Message);
        // Checks only the common prefix, so the message may name either the outer layout or the
        // looping one.
        Assert.Contains("Prefabs/", e.Message);
    }

    [Fact]
    public void Main_scene_loads_with_the_game_widgets_and_draws_its_title()
    {
        var game = Vorlen.Headless.HeadlessGame.Create();
        // Runs one frame before the scene's state and drawing are examined.
        game.Driver.Frames(1);

        Assert.True(game.Scene.Find("MainMenu")!.ActiveInHierarchy);
        Assert.False(game.Scene.Find("ScreensMenu")!.ActiveInHierarchy);
        // The recording sink keeps the drawn texts, so the title must really be drawn and not
        // merely exist in the tree.
        var sink = new RecordingDrawSink();
        game.Scene.CollectDraw(sink);
        Assert.Contains(sink.Texts, t => t.Span.ToString() == "Vorlen");
    }
}
