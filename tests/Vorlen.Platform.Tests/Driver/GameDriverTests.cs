/*
 * Drives a small fixture scene through its GameDriver and checks what presses, taps, drags, typed
 * text and passing time do to it. A test builds its own DriverFixture, so click counts, recorded
 * events and the clock start fresh. It acts through the driver alone, then reads the result from
 * the fixture's probes, its field or its loop. Impossible presses must throw a DriverException
 * that gives the reason.
 */
using Vorlen.Platform.Driver;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Platform.Tests.Driver;

public class GameDriverTests
{
    [Fact]
    public void Pressing_a_widget_clicks_it_through_real_hit_testing()
    {
        var fixture = new DriverFixture();

        fixture.Driver.Press("MainMenu/StartButton");

        Assert.Equal(1, fixture.Clicks);
        Assert.Equal("Start", fixture.Driver.Text("MainMenu/StartButton"));
    }

    [Fact]
    public void A_press_that_a_player_could_not_make_fails_and_says_why()
    {
        var fixture = new DriverFixture();

        var missing = Assert.Throws<DriverException>(() => fixture.Driver.Press("MainMenu/Nothing"));
        Assert.Contains("no widget at 'MainMenu/Nothing'", missing.Message);

        fixture.Start.SetActive(false);
        var hidden = Assert.Throws<DriverException>(() => fixture.Driver.Press("MainMenu/StartButton"));
        Assert.Contains("not shown", hidden.Message);
        // Shown again, so that the popup raised next is the only thing left to refuse the press.
        fixture.Start.SetActive(true);

        fixture.Popup.SetActive(true); // a full-window popup now lies over the menu
        var covered = Assert.Throws<DriverException>(() => fixture.Driver.Press("MainMenu/StartButton"));
        Assert.Contains("covered by 'Popup'", covered.Message);
        // Zero covers the three refusals together: none of them clicked before it threw.
        Assert.Equal(0, fixture.Clicks);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(23, 15)]
    [InlineData(5, 7)]
    public void Tapping_a_cell_hits_its_centre_inside_the_drawn_picture(int column, int row)
    {
        var fixture = new DriverFixture();
        // Hides the menu that holds the start button, so nothing of it can take the tap.
        fixture.Start.Parent!.SetActive(false);

        fixture.Driver.TapCell("Screen", column, row);

        // The picture (2400 × 1600) is drawn 1200 × 800 in the middle of the 1800 × 800 widget.
        var local = Assert.Single(fixture.ScreenProbe.Clicks);
        // Local positions count from the widget's centre, so half the drawn size is added before
        // scaling up by two. Cell (23, 15) has its centre at picture (2350, 1550), which is local
        // (575, 375).
        var pictureX = (local.X + 600) / 1200 * 2400;
        var pictureY = (local.Y + 400) / 800 * 1600;
        Assert.Equal((column * 100 + 50, row * 100 + 50), ((int)Math.Round(pictureX), (int)Math.Round(pictureY)));
    }

    [Fact]
    public void Dragging_runs_begin_drag_drop_and_end_drag()
    {
        var fixture = new DriverFixture();

        fixture.Driver.Drag("Source", "Target");

        Assert.Equal("begin-drag", fixture.SourceProbe.Events[0]);
        Assert.Contains("drag", fixture.SourceProbe.Events);
        Assert.Equal("end-drag", fixture.SourceProbe.Events[^1]);
        Assert.Equal(["drop Source"], fixture.TargetProbe.Events);
    }

    [Fact]
    public void Typing_goes_to_the_focused_field_and_a_newline_is_enter()
    {
        var fixture = new DriverFixture();
        // The press gives the field the focus; Type itself names no widget.
        fixture.Driver.Press("Field");

        fixture.Driver.Type("Mabel 42\n");

        Assert.Equal("Mabel 42", fixture.Field.Typed);
        Assert.Equal([UiKey.Enter], fixture.Field.Keys);
    }

    [Fact]
    public void Time_passes_in_whole_frames_of_the_loop_and_the_scene()
    {
        var fixture = new DriverFixture();
        var frameBefore = fixture.Loop.FrameNumber;

        fixture.Driver.Seconds(0.5);

        // Half a second is 30 frames at 60 a second, and the loop and the scene must agree on it.
        Assert.Equal(frameBefore + 30, fixture.Loop.FrameNumber);
        Assert.Equal(0.5, fixture.Loop.Time, 6);
        Assert.Equal(0.5, fixture.Scene.Time, 6);
    }

    [Fact]
    public void The_dump_shows_the_tree_with_texts_and_hidden_widgets()
    {
        var fixture = new DriverFixture();

        var dump = fixture.Driver.Dump();

        Assert.Contains("MainMenu\n  StartButton [Image, Button]\n    Label [Text] \"Start\"\n", dump);
        Assert.Contains("Popup [Image] (hidden)\n", dump);
    }
}
