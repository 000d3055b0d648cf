/*
 * Drives a scene with simulated pointer input and checks which node receives it. Boxes are laid
 * out at known world positions, probes on them record what arrives, and the tests compare counts,
 * event order and local coordinates. A tap is first matched to the top-most node that can be hit,
 * then handed to the nearest handler at or above it. Clicks, drags, drops and the per-frame
 * pointer state are covered.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Ui;

public class InputTests
{
    [Fact]
    public void Top_most_sibling_gets_the_click_with_local_coordinates()
    {
        var scene = new Scene();
        // Boxes are centred on the given position: Below spans x 400 to 600 and Above 450 to 650,
        // so a tap at x 520 lies in both and sibling order decides.
        var below = UiFixtures.Box(scene.Root, "Below", new Vector2(500, 500), new Vector2(200, 200)).AddComponent<ClickProbe>();
        var above = UiFixtures.Box(scene.Root, "Above", new Vector2(550, 500), new Vector2(200, 200)).AddComponent<ClickProbe>();

        scene.Tap(new Vector2(520, 510));
        Assert.Equal((0, 1), (below.Clicks, above.Clicks));
        // Local coordinates count from the receiving node's centre: 520 - 550 = -30 and 510 - 500
        // = 10.
        Assert.Equal(new Vector2(-30, 10), above.LastLocal);

        // The first sibling lies underneath, so the same tap now goes to Below while Above keeps
        // its earlier count.
        above.Node.SetAsFirstSibling();
        scene.Tap(new Vector2(520, 510));
        Assert.Equal((1, 1), (below.Clicks, above.Clicks));
    }

    [Fact]
    public void Click_bubbles_to_nearest_ancestor_with_a_handler()
    {
        var scene = new Scene();
        var outer = UiFixtures.Box(scene.Root, "Outer", new Vector2(500, 500), new Vector2(400, 400));
        var outerProbe = outer.AddComponent<ClickProbe>();
        // This node cannot be hit itself, yet it still handles clicks that bubble up from its
        // child.
        var middle = UiFixtures.Box(outer, "Middle", new Vector2(500, 500), new Vector2(200, 200), raycast: false);
        var middleProbe = middle.AddComponent<ClickProbe>();
        var leaf = UiFixtures.Box(middle, "Leaf", new Vector2(500, 500), new Vector2(50, 50));

        // The leaf spans x 475 to 525 and is hit, but has no handler. Middle takes the click and
        // bubbling ends there, so Outer stays at 0; the position is relative to Middle, not to the
        // leaf.
        scene.Tap(new Vector2(510, 500));
        Assert.Equal((1, 0), (middleProbe.Clicks, outerProbe.Clicks));
        Assert.Equal(new Vector2(10, 0), middleProbe.LastLocal);

        // Outside the leaf but inside the outer image: the middle node has no raycast target.
        scene.Tap(new Vector2(580, 500));
        Assert.Equal((1, 1), (middleProbe.Clicks, outerProbe.Clicks));
        // Raycast returns the node that was hit, not the ancestor that would handle the click.
        Assert.Equal(leaf, scene.Raycast(new Vector2(500, 500)));
    }

    [Fact]
    public void Hidden_and_disabled_widgets_get_no_input()
    {
        var scene = new Scene();
        var back = UiFixtures.Box(scene.Root, "Back", new Vector2(500, 500), new Vector2(300, 300)).AddComponent<ClickProbe>();
        var panel = UiFixtures.Box(scene.Root, "Panel", new Vector2(500, 500), new Vector2(300, 300));
        var front = panel.AddComponent<ClickProbe>();

        // Three separate ways to shut Panel out follow: inactive node, image that is no raycast
        // target, and canvas group that blocks no raycasts. Each time the tap falls through to
        // Back, whose count rises by one.
        panel.SetActive(false);
        scene.Tap(new Vector2(500, 500));
        Assert.Equal((1, 0), (back.Clicks, front.Clicks));

        panel.SetActive(true);
        panel.GetComponent<Image>()!.RaycastTarget = false;
        scene.Tap(new Vector2(500, 500));
        Assert.Equal((2, 0), (back.Clicks, front.Clicks));

        // The image is made hittable again first, so the canvas group alone accounts for the next
        // result.
        panel.GetComponent<Image>()!.RaycastTarget = true;
        panel.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        scene.Tap(new Vector2(500, 500));
        Assert.Equal((3, 0), (back.Clicks, front.Clicks));
    }

    [Fact]
    public void Button_runs_listeners_only_while_interactable()
    {
        var scene = new Scene();
        var node = UiFixtures.Box(scene.Root, "B", new Vector2(300, 300), new Vector2(100, 50));
        var button = node.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // Of the three taps only this one counts: the second meets a disabled button, the third an
        // enabled one without listeners.
        scene.Tap(node);
        button.Interactable = false;
        scene.Tap(node);
        button.Interactable = true;
        button.OnClick.RemoveAllListeners();
        scene.Tap(node);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Releasing_after_moving_past_the_threshold_gives_no_click()
    {
        var scene = new Scene();
        var probe = UiFixtures.Box(scene.Root, "B", new Vector2(500, 500), new Vector2(400, 400)).AddComponent<ClickProbe>();

        scene.PointerDown(new Vector2(500, 500));
        // A move of 5 units stays within the threshold and still ends as a click.
        scene.PointerMove(new Vector2(505, 500));
        scene.PointerUp(new Vector2(505, 500));
        Assert.Equal(1, probe.Clicks);

        scene.PointerDown(new Vector2(500, 500));
        scene.PointerMove(new Vector2(560, 500));
        // Having once moved 60 units away, the press is no longer a click, even though it is
        // released 2 units from its start.
        scene.PointerMove(new Vector2(502, 500));
        scene.PointerUp(new Vector2(502, 500));
        Assert.Equal(1, probe.Clicks);
    }

    [Fact]
    public void Drag_goes_to_the_nearest_drag_handler_and_drops_on_the_top_most_other_target()
    {
        var scene = new Scene();
        var lowTarget = UiFixtures.Box(scene.Root, "LowTarget", new Vector2(1000, 500), new Vector2(200, 200)).AddComponent<PointerProbe>();
        var highTarget = UiFixtures.Box(scene.Root, "HighTarget", new Vector2(1000, 500), new Vector2(200, 200)).AddComponent<PointerProbe>();
        var dragged = UiFixtures.Box(scene.Root, "Piece", new Vector2(300, 500), new Vector2(100, 100));
        var piece = dragged.AddComponent<PointerProbe>();
        // Grip has no handler of its own, so a press on it must reach the piece above it in the
        // tree.
        var grip = UiFixtures.Box(dragged, "Grip", new Vector2(300, 500), new Vector2(40, 40));
        // Empties the record so that the list checked below starts with the press.
        piece.Events.Clear();

        scene.PointerDown(new Vector2(300, 500));
        // This move passes the threshold and gives both "begin" and the first "drag"; the next
        // move gives the second "drag".
        scene.PointerMove(new Vector2(600, 500));
        // The dragged piece follows the pointer, so it is under it at the drop.
        dragged.Rect.WorldPosition = new Vector2(1000, 500);
        scene.PointerMove(new Vector2(1000, 500));
        // The piece and both targets all lie under the pointer here. The drop must skip the piece
        // itself and go to HighTarget, the later sibling and so the upper one.
        scene.PointerUp(new Vector2(1000, 500));

        Assert.Equal(["down", "begin", "drag", "drag", "up", "end"], piece.Events);
        Assert.Equal(["drop"], highTarget.Events);
        Assert.Empty(lowTarget.Events);
        Assert.NotNull(grip);
    }

    [Fact]
    public void Pointer_state_tracks_the_frame()
    {
        var scene = new Scene();
        scene.PointerDown(new Vector2(10, 20));
        Assert.True(scene.Pointer.PressedThisFrame && scene.Pointer.Held);
        // Update ends the frame and clears the pressed flag, while Held lasts until the pointer is
        // released.
        scene.Update(0.016);
        Assert.False(scene.Pointer.PressedThisFrame);
        Assert.True(scene.Pointer.Held);
        scene.PointerUp(new Vector2(30, 20));
        Assert.True(scene.Pointer.ReleasedThisFrame);
        Assert.False(scene.Pointer.Held);
        Assert.Equal(new Vector2(30, 20), scene.Pointer.Position);
    }
}
