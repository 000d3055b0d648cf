/*
 * Drives a FrameRecorder by hand through update and draw pairs, then checks the recorded frames,
 * the comma-separated text from Format and the slow-frame report from Summary. EndDraw closes a
 * frame, so updates made before a draw belong to that draw's frame. Work counters go in as running
 * totals and come out as differences. Times are real, so the checks on them use patterns and
 * thresholds.
 */
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop.Tests;

public class FrameRecorderTests
{
    [Fact]
    public void Updates_since_the_last_draw_count_towards_the_next_frame()
    {
        var r = new FrameRecorder();
        r.BeginUpdate(); r.EndUpdate();
        r.BeginUpdate(); r.EndUpdate();
        r.BeginDraw(); r.EndDraw();
        r.BeginDraw(); r.EndDraw();
        Assert.Equal(2, r.Frames.Count);
        // No update ran before the second draw, so exactly zero here shows that the first draw
        // used up both updates.
        Assert.Equal(0, r.Frames[1].Update);
        var lines = r.Format().TrimEnd('\n').Split('\n');
        Assert.Equal(FrameRecorder.Header, lines[0]);
        Assert.Matches(@"^1,\d+\.\d{3},\d+\.\d{3},\d+,\d+,\d+,\d+\.\d{3},\d+(,0){10},$", lines[1]);
        Assert.Equal(3, lines.Length);
    }

    [Fact]
    public void A_frame_carries_the_work_done_between_its_first_update_and_its_draw_and_where_it_was()
    {
        var r = new FrameRecorder();
        r.BeginUpdate(new FrameWork(Pictures: 1, UploadBytes: 100, Textures: 2, Glyphs: 10, AtlasPages: 1, Layouts: 3, SoundFiles: 0, Sounds: 4, Saves: 1, Complete: 0));
        r.EndUpdate();
        r.BeginUpdate(new FrameWork(Pictures: 9, UploadBytes: 9, Textures: 9, Glyphs: 9, AtlasPages: 9, Layouts: 9, SoundFiles: 9, Sounds: 9, Saves: 9, Complete: 9));
        r.EndUpdate();
        r.BeginDraw(default);
        r.EndDraw(new FrameWork(Pictures: 2, UploadBytes: 2148, Textures: 2, Glyphs: 15, AtlasPages: 2, Layouts: 3, SoundFiles: 1, Sounds: 4, Saves: 3, Complete: 0), "walkthrough.txt:12 Menu, Shop");

        var work = r.Frames[0].Work;
        // Totals at the draw minus totals at the first update: 2148 - 100 = 2048 bytes, 15 - 10 =
        // 5 glyphs, 3 - 1 = 2 saves. The nines given to the second update play no part.
        Assert.Equal(new FrameWork(1, 2048, 0, 5, 1, 0, 1, 0, 2, 0), work);
        var line = r.Format().Split('\n')[1];
        // The comma in the place text becomes a semicolon, or the row would have one column more
        // than the header.
        Assert.EndsWith(",1,2,0,5,1,0,1,0,2,0,walkthrough.txt:12 Menu; Shop", line);
        Assert.Equal(FrameRecorder.Header.Split(',').Length, line.Split(',').Length);
    }

    [Fact]
    public void Slow_frames_leave_out_the_first_and_those_drawn_whole_for_a_screenshot_and_the_summary_names_their_work()
    {
        var r = new FrameRecorder();
        Frame(r, 30, complete: false); // the first frame
        Frame(r, 30, complete: false, glyphs: 40);
        Frame(r, 30, complete: true);
        Frame(r, 1, complete: false);

        // Numbers start at 1. Frames 1 and 3 are slow too but left out as the first and as a whole
        // draw; frame 4 sleeps only 1 ms.
        Assert.Equal([2], r.Slow().Select(f => f.Number));
        var summary = r.Summary().Split('\n');
        Assert.Equal("Frames: 4, 1 over 16.7 ms after the first (1 drawn whole for a screenshot left out)", summary[0]);
        Assert.Matches(@"^  frame 2: update 0\.\d\d \+ draw \d+\.\d\d ms at step 2; .*glyphs 40", summary[1]);
        Assert.Equal(2, summary.Length);
    }

    /// <summary>
    /// The label is built before EndDraw adds the frame, so Count + 1 is the number that frame is
    /// about to get.
    /// </summary>
    private static void Frame(FrameRecorder r, int ms, bool complete, int glyphs = 0)
    {
        r.BeginDraw(default);
        Thread.Sleep(ms);
        r.EndDraw(new FrameWork(0, 0, 0, glyphs, 0, 0, 0, 0, 0, complete ? 1 : 0), "step " + (r.Frames.Count + 1));
    }
}
