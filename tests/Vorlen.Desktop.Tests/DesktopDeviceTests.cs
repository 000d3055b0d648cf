/*
 * Checks that DesktopDevice raises ScreenChanged only for a new size and opens web addresses but
 * not file ones.
 */
using Vorlen.Desktop.Services;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Tests;

public class DesktopDeviceTests
{
    [Fact]
    public void Screen_changes_are_reported_once_and_the_safe_area_is_the_window()
    {
        var log = new MemoryLog();
        var opened = new List<string>();
        // Opened addresses go into a list, so no browser starts.
        var device = new DesktopDevice("Russian", new UrlOpener(log, opened.Add), () => { });
        int changes = 0;
        device.ScreenChanged += () => changes++;
        device.SetScreenSize(1280, 720);
        device.SetScreenSize(1280, 720);
        device.SetScreenSize(900, 800);
        // Three calls, two changes: the first size counts, its repeat does not.
        Assert.Equal(2, changes);
        Assert.Equal(new Rect(0, 0, 900, 800), device.SafeArea);

        Assert.True(device.OpenUrl("https://example.org/privacy"));
        Assert.False(device.OpenUrl("file:///etc/passwd"));
        Assert.Equal(["https://example.org/privacy"], opened);
    }
}
