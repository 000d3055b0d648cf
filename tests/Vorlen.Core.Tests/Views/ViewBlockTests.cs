/*
 * Exercises view components on small scenes built in memory, with no window or renderer. Each test
 * makes a Scene, adds nodes under its Root and attaches the components it needs, then drives them
 * by hand: Press for clicks, OnPointerDown and OnPointerUp for feedback, Scene.Update for time,
 * Fit for grids. Results are read back from the node's Rect, the grid or a recording presenter.
 * Nothing is shared between tests, so each may change its scene freely.
 */
using System.Data;
using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Common;
using Vorlen.View.Common;
using Xunit;

namespace Vorlen.Core.Tests.Views;

public class ViewBlockTests
{
    [Fact]
    public void A_holder_finds_its_sibling_once_and_names_what_is_missing()
    {
        var scene = new Scene();
        var good = scene.Root.AddChild("start");
        var button = good.AddComponent<Button>();
        var holder = good.AddComponent<ButtonHolder>();
        Assert.Same(button, holder.Button);
        button.DestroyComponent();
        Assert.Same(button, holder.Button); // cached at the first use

        // This node has no Image beside the holder. Adding the holder still succeeds; the lookup,
        // and so the exception, comes only when the property is read.
        var bare = scene.Root.AddChild("bare").AddComponent<ImageHolder>();
        var e = Assert.Throws<DataException>(() => bare.Image);
        Assert.Equal("Unable to get component 'Image' in 'bare'", e.Message);
    }

    /// <summary>
    /// Records holders in the order Action receives them. The test makes no subscribing call of its
    /// own: once the base constructor has the list, a press must reach Action.
    /// </summary>
    private sealed class Presenter(IReadOnlyList<IButtonHolder> holders) : ButtonPresenterBase<IButtonHolder>(holders)
    {
        public List<IButtonHolder> Clicked { get; } = [];
        protected override void Action(IButtonHolder buttonHolder) => Clicked.Add(buttonHolder);
    }

    [Fact]
    public void A_button_presenter_hears_each_click_with_the_clicked_holder()
    {
        var scene = new Scene();
        // ToArray runs the Select once. Left lazy, each enumeration would add new nodes and
        // buttons, and the holders compared at the end would not be those given to the presenter.
        var holders = new[] { "a", "b" }.Select(name =>
        {
            var node = scene.Root.AddChild(name);
            node.AddComponent<Button>();
            return (IButtonHolder)node.AddComponent<ButtonHolder>();
        }).ToArray();
        var presenter = new Presenter(holders);

        // Pressed against list order, so the expected result [b, a] can come only from the clicks
        // and not from walking the list.
        holders[1].Button.Press();
        holders[0].Button.Press();
        Assert.Equal([holders[1], holders[0]], presenter.Clicked);
    }

    [Fact]
    public void Press_feedback_shrinks_to_pressed_scale_with_overshoot_and_springs_back()
    {
        var scene = new Scene();
        var node = scene.Root.AddChild("button");
        var button = node.AddComponent<Button>();
        var animation = node.AddComponent<ButtonAnimation>();

        // Pointer down only starts the animation: the scale is still 1 until the scene is updated.
        animation.OnPointerDown(null!);
        Assert.Equal(1f, node.Rect.LocalScale.X);
        var seen = new List<float>();
        // Ten steps of 0.025 make 0.25 seconds, enough for the scale to settle. Every step is kept
        // because the overshoot shows only in between, not in the final value.
        for (var i = 0; i < 10; i++)
        {
            scene.Update(0.025);
            seen.Add(node.Rect.LocalScale.X);
        }

        Assert.True(seen.Min() < ButtonAnimation.PressedScale - 0.001f); // ease-out-back goes past the mark
        Assert.Equal(ButtonAnimation.PressedScale, node.Rect.LocalScale.X, 3);

        animation.OnPointerUp(null!);
        Assert.Equal(ButtonAnimation.PressedScale, node.Rect.LocalScale.X, 3);
        for (var i = 0; i < 10; i++)
            scene.Update(0.025);
        Assert.Equal(1f, node.Rect.LocalScale.X, 3);

        button.Interactable = false;
        // A scale of 0.5 is neither the resting nor the pressed value, so it shows who writes to
        // it. With the button not interactable, pointer down leaves it alone, while pointer up
        // puts it back to 1 at once, without an update.
        node.Rect.LocalScale = new Vector2(0.5f);
        animation.OnPointerDown(null!);
        Assert.Equal(0.5f, node.Rect.LocalScale.X);
        animation.OnPointerUp(null!);
        Assert.Equal(1f, node.Rect.LocalScale.X);
    }

    /// <summary>
    /// Ratio is width divided by height. Unfrozen, the controlling side is worked out from the free
    /// room and the other follows: width 100 at ratio 2 gives height 50, and the spacing stays (10,
    /// 20). Frozen, the controlling side of the cell is kept and the spacing changes instead: width
    /// 40 at ratio 0.5 gives height 80, and the 200 units left over are split into two gaps of 100,
    /// used on both axes.
    /// </summary>
    [Theory]
    // fit, freeze, ratio, expected cell (x, y), expected spacing (x, y)
    [InlineData(GridFitType.WidthControlsHeight, false, 2f, 100f, 50f, 10f, 20f)]   // (340 - 10*2 - 10 - 10) / 3
    [InlineData(GridFitType.HeightControlsWidth, false, 2f, 100f, 50f, 10f, 20f)]   // (200 - 20*2 - 5 - 5) / 3 = 50
    [InlineData(GridFitType.WidthControlsHeight, true, 0.5f, 40f, 80f, 100f, 100f)] // (340 - 20 - 40*3) / 2
    [InlineData(GridFitType.HeightControlsWidth, true, 1f, 60f, 60f, 70f, 70f)]     // (340 - 20 - 60*3) / 2
    public void Grid_cells_follow_the_ratio(
        GridFitType fit, bool freeze, float ratio, float cellX, float cellY, float spacingX, float spacingY)
    {
        var scene = new Scene();
        var node = scene.Root.AddChild("grid");
        node.Rect.SetSize(new Vector2(340, 200));
        var grid = node.AddComponent<GridLayoutGroup>();
        grid.ConstraintCount = 3;
        grid.PaddingLeft = grid.PaddingRight = 10;
        grid.PaddingTop = grid.PaddingBottom = 5;
        grid.Spacing = new Vector2(10, 20);
        grid.CellSize = new Vector2(40, 60);
        var fitter = node.AddComponent<GridCellRatioFitter>();
        fitter.FitType = fit;
        fitter.Freeze = freeze;
        fitter.Ratio = ratio;

        fitter.Fit();
        Assert.Equal(new Vector2(cellX, cellY), grid.CellSize);
        Assert.Equal(new Vector2(spacingX, spacingY), grid.Spacing);
    }

    [Fact]
    public void A_grid_smaller_than_one_unit_is_left_alone()
    {
        var scene = new Scene();
        var node = scene.Root.AddChild("grid");
        // Only the width is below one unit; that alone must keep Fit from touching the cell size,
        // which is still the grid's initial 100 by 100.
        node.Rect.SetSize(new Vector2(0.5f, 200));
        var grid = node.AddComponent<GridLayoutGroup>();
        node.AddComponent<GridCellRatioFitter>().Fit();
        Assert.Equal(new Vector2(100, 100), grid.CellSize);
    }
}
