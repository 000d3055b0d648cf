/*
 * Exercises the scene as a whole: lifecycle hooks, copying of templates, searches, draw order,
 * text layout, scrolling and the grid. Each test builds its own Scene, so no state passes between
 * them. Probes log hooks, RecordingDrawSink captures what CollectDraw emits, and pointer calls and
 * Update stand in for input and frames. Positions are canvas units with y pointing up.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class SceneTreeTests
{
    [Fact]
    public void LifecycleFollowsVisibility_UpdateOnlyWhileVisible()
    {
        var scene = new Scene();
        var log = new List<string>();
        var parent = new Node("P");
        parent.AddComponent(new Probe { Label = "p", Log = log });
        var child = parent.AddChild("C");
        child.SetActive(false);
        child.AddComponent(new Probe { Label = "c", Log = log });
        // Outside a scene no hook runs, even for the active parent.
        Assert.Empty(log);

        parent.SetParent(scene.Root);
        // Attaching creates the whole subtree, parent first and hidden nodes included, before it
        // enables the visible ones.
        Assert.Equal(["p:create", "c:create", "p:enable"], log);
        log.Clear();

        scene.Update(0.1);
        // Start waits for the first update of a visible component and comes just before it.
        Assert.Equal(["p:start", "p:update"], log);
        log.Clear();

        child.SetActive(true);
        // Hiding the parent also disables the child, whose own flag is still on. The child was
        // enabled but hidden again before an update, so it logs no start.
        parent.SetActive(false);
        scene.Update(0.1);
        // The child is already hidden through its parent, so this adds no second disable, and
        // Destroy then logs destroy alone.
        child.SetActive(false);
        parent.Destroy();
        Assert.Equal(["c:enable", "p:disable", "c:disable", "p:destroy", "c:destroy"], log);
    }

    [Fact]
    public void Instantiating_a_template_runs_hooks_before_return_and_remaps_inner_references()
    {
        var scene = new Scene();
        var log = new List<string>();
        var template = scene.Root.AddChild("Template");
        // The hidden template keeps its copy hidden too, which separates the create hook from the
        // enable hook that SetActive sets off.
        template.SetActive(false);
        var button = template.AddChild("Button");
        var show = button.AddComponent<ShowOnClick>();
        show.Show = template.AddChild("Shown");
        show.Show.SetActive(false);
        show.Hide = scene.Root; // outside the template: kept as is
        var probe = button.AddComponent<Probe>();
        probe.Label = "copy";
        probe.Log = log;
        log.Clear();

        var holder = scene.Root.AddChild("Holder");
        var copy = scene.Instantiate(template, holder);
        copy.SetActive(true);
        Assert.Equal("Holder/Template", copy.Path);
        // The label was copied before create ran, or the entry would lack "copy". The list was not
        // copied, so the template's log stays empty.
        var copyLog = copy.Find("Button")!.GetComponent<Probe>()!.Log;
        Assert.Equal(["copy:create", "copy:enable"], copyLog);
        Assert.Empty(log);
        var copiedShow = copy.Find("Button")!.GetComponent<ShowOnClick>()!;
        // A reference to a node inside the template points to the matching node in the copy;
        // sharing the old one would let a click on the copy change the template.
        Assert.Same(copy.Find("Shown"), copiedShow.Show);
        Assert.Same(scene.Root, copiedShow.Hide);
        Assert.NotSame(show, copiedShow);
    }

    [Fact]
    public void Finds_components_by_interface_in_tree_order()
    {
        var scene = new Scene();
        var a = scene.Root.AddChild("A");
        a.AddComponent<Image>();
        var b = a.AddChild("B");
        b.AddComponent<Text>();
        b.SetActive(false);
        var c = scene.Root.AddChild("C");
        c.AddComponent<Image>();

        // Depth-first order puts A before its child B, and both before C. B is hidden and left out
        // unless asked for, though a lookup by path still finds it.
        Assert.Equal([a, c], scene.FindAll<IDrawable>().Select(d => ((Component)d).Node));
        Assert.Equal([a, b, c], scene.FindAll<IDrawable>(includeHidden: true).Select(d => ((Component)d).Node));
        Assert.Same(b, scene.Find("A/B"));
        Assert.Null(scene.Find("A/Missing"));
        Assert.Equal("A/B", b.Path);
    }

    [Fact]
    public void Draw_walks_visible_nodes_in_sibling_order_with_group_alpha_and_clips()
    {
        var scene = new Scene();
        var first = UiFixtures.Box(scene.Root, "First", new Vector2(100, 100), new Vector2(10, 10));
        var view = UiFixtures.Box(scene.Root, "View", new Vector2(500, 500), new Vector2(100, 100));
        view.AddComponent<RectMask>();
        view.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = UiFixtures.Box(view, "Inner", new Vector2(500, 500), new Vector2(50, 50));
        inner.GetComponent<Image>()!.Color = new UiColor(1, 0, 0, 0.5f);
        UiFixtures.Box(scene.Root, "Hidden", new Vector2(1, 1), new Vector2(1, 1)).SetActive(false);
        // Later siblings draw on top, so First moves behind View in the draw order and lands after
        // the unclip.
        first.SetAsLastSibling();

        var sink = new RecordingDrawSink { KeepLog = true };
        scene.CollectDraw(sink);
        // The mask's own image is drawn before the clip starts; the clip covers just the children.
        Assert.Equal(["image View", "clip", "image View/Inner", "unclip", "image First"], sink.Log);
        // Group alpha multiplies the image's own: 0.5 * 0.5 = 0.25. Index 1 is Inner, since View's
        // image came first and clips are not counted as images.
        Assert.Equal(0.25f, sink.Images[1].Color.A, 4);
        Assert.Equal(new Vector2(475, 475), sink.Images[1].BottomLeft);
        Assert.Equal(new Vector2(525, 525), sink.Images[1].TopRight);
    }

    [Fact]
    public void Text_lays_out_rich_text_wraps_and_aligns()
    {
        var scene = new Scene();
        var node = scene.Root.AddChild("T");
        node.Rect.SizeDelta = new Vector2(100, 100);
        node.Rect.AnchoredPosition = new Vector2(-960 + 50, -540 + 50); // rectangle (0,0)-(100,100)
        var text = node.AddComponent<Text>();
        text.FontSize = 20; // fixed measurer: 10 per character, 24 per line
        text.Alignment = TextAlignment.TopRight;
        text.Value = "ab <b>cd</b>\r\n<s>ef</s> <color=#FF000080>gh ij</color> kl <i>";

        // Known tags vanish, the unclosed <i> stays as text, and \r\n becomes \n. The break made
        // by wrapping is not part of PlainText.
        Assert.Equal("ab cd\nef gh ij kl <i>", text.PlainText);
        var sink = new RecordingDrawSink();
        scene.CollectDraw(sink);
        // A new run starts where the style changes. "ef gh ij" is 80 wide and starts at 20; " kl"
        // would make it 110, over the width of 100, so it wraps and the space at the break is
        // dropped. "kl <i>" is 60 wide and starts at 40.
        var runs = sink.Texts.Select(t => (t.Span.ToString(), t.Bold, t.Strike, t.Origin.X, t.Origin.Y)).ToList();
        Assert.Equal(
        [
            ("ab ", false, false, 48, 100), // bold advances 11: line width 52
            ("cd", true, false, 78, 100),
            ("ef", false, true, 20, 76),
            (" ", false, false, 40, 76),
            ("gh ij", false, false, 50, 76),
            ("kl <i>", false, false, 40, 52),
        ], runs.Select(r => (r.Item1, r.Bold, r.Strike, (float)Math.Round(r.X), (float)Math.Round(r.Y))).ToList());
        Assert.Equal(new UiColor(1, 0, 0, 128 / 255f), sink.Texts[4].Color);
    }

    [Fact]
    public void Scroll_view_scrolls_within_bounds_and_clips_hits()
    {
        var scene = new Scene();
        var viewport = UiFixtures.Box(scene.Root, "View", new Vector2(500, 500), new Vector2(200, 200));
        var content = viewport.AddChild("Content");
        // The content hangs from the viewport's top edge with the same width. Its height of 600
        // against 200 leaves 400 to scroll, and position 1 is the top, 0 the bottom.
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = new Vector2(0, 600);
        var item = UiFixtures.Box(content, "FarItem", new Vector2(500, 200), new Vector2(50, 50)).AddComponent<ClickProbe>();
        var scroll = new ScrollView { Content = content };
        viewport.AddComponent(scroll);
        var changes = 0;
        scroll.OnValueChanged.AddListener(_ => changes++);

        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 3);
        // The item lies below the viewport: clipped for hits.
        scene.Tap(new Vector2(500, 200));
        Assert.Equal(0, item.Clicks);

        scene.Scroll(new Vector2(500, 500), -100);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        // At the bottom the content has risen by 400, taking the item from y 200 to 600.
        Assert.Equal(600, item.Node.Rect.WorldPosition.Y, 2);

        // Dragging down brings the top back into view; beyond the end it stays clamped.
        scene.PointerDown(new Vector2(500, 450));
        scene.PointerMove(new Vector2(500, 420));
        scene.Update(0.016);
        scene.PointerMove(new Vector2(500, 350));
        // The drag counts from the press point: 450 - 350 = 100 down leaves 300 of 400 scrolled,
        // and 1 - 300 / 400 = 0.25.
        Assert.Equal(0.25f, scroll.VerticalNormalizedPosition, 3);
        scene.PointerMove(new Vector2(500, 600));
        scene.Update(0.016);
        scene.PointerUp(new Vector2(500, 600));
        // One more update after release shows that no leftover motion carries the content past its
        // end.
        scene.Update(0.1);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 3);
        Assert.True(changes >= 2);
        Assert.Equal(0, item.Clicks);
    }

    [Fact]
    public void Grid_places_cells_row_by_row_from_the_top_left()
    {
        var scene = new Scene();
        var grid = UiFixtures.Box(scene.Root, "Grid", new Vector2(500, 500), new Vector2(300, 300), raycast: false);
        var layout = new GridLayoutGroup
        {
            CellSize = new Vector2(50, 40), Spacing = new Vector2(10, 5), PaddingLeft = 20, PaddingTop = 30,
            Constraint = GridConstraint.FixedColumnCount, ConstraintCount = 2,
        };
        // With two columns, index 2 falls in row 1, column 0, the first cell to test the row step.
        for (var i = 0; i < 3; i++) grid.AddChild("Cell" + i);
        grid.AddComponent(layout);

        Span<Vector2> c = stackalloc Vector2[4];
        grid.Find("Cell2")!.Rect.GetWorldCorners(c);
        // Grid top-left is (350, 650); row 1 starts 30 + 45 down, column 0 at 20 right.
        Assert.Equal(new Vector2(370, 575), c[1]);
        // Corner 1 is the top left and corner 3 the bottom right: 50 further right and 40 lower.
        Assert.Equal(new Vector2(420, 535), c[3]);
    }
}
