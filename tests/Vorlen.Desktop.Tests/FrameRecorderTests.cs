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
        Assert.Equal(0, r.Frames[1].Update);
        var lines = r.Format().TrimEnd('\n').Split('\n');
        Assert.Equal(FrameRecorder.Header, lines[0]);
        Assert.Matches(@"^1,\d+\.\d{3},\d+\.\d{3}$", lines[1]);
        Assert.Equal(3, lines.Length);
    }
}
