/*
 * Covers three small services of the desktop build without opening a window: naming the system
 * language from a culture string, the device's screen size and link opening, and the frame timing
 * log. Each test builds its own object and feeds it by hand, with in-memory lists and counters in
 * place of a real browser or screen.
 */
using Vorlen.Desktop.Hosting;
using Vorlen.Desktop.Services;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Tests;

public class SystemLanguageTests
{
    /// <summary>
    /// The script subtag decides zh-Hant-TW, the region decides zh-CN, and a bare zh stays plain
    /// Chinese.
    /// </summary>
    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("ru-RU", "Russian")]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("uk_UA.UTF-8", "Ukrainian")]
    [InlineData("be-BY", "Belarusian")]
    [InlineData("pt_BR@euro", "Portuguese")]
    [InlineData("nb-NO", "Norwegian")]
    [InlineData("sr-Latn-RS", "SerboCroatian")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-Hant-TW", "ChineseTraditional")]
    [InlineData("zh", "Chinese")]
    [InlineData("iw-IL", "Hebrew")]
    [InlineData("", "Unknown")]
    [InlineData("C", "Unknown")]
    [InlineData("POSIX", "Unknown")]
    [InlineData("xx-YY", "Unknown")]
    public void MapsCulturesToLanguageNames(string culture, string language)
    {
        Assert.Equal(language, SystemLanguage.FromCultureName(culture));
    }
}

public class DesktopDeviceTests
{
    [Fact]
    public void ScreenChangesAreReportedOnceAndTheSafeAreaIsTheWindow()
    {
        var log = new MemoryLog();
        var opened = new List<string>();
        var device = new DesktopDevice("Russian", new UrlOpener(log, opened.Add), () => { });
        int changes = 0;
        device.ScreenChanged += () => changes++;
        // The first size counts as a change, the repeat does not and the third does, which makes
        // 2.
        device.SetScreenSize(1280, 720);
        device.SetScreenSize(1280, 720);
        device.SetScreenSize(900, 800);
        Assert.Equal(2, changes);
        Assert.Equal(new Rect(0, 0, 900, 800), device.SafeArea);

        Assert.True(device.OpenUrl("https://example.org/privacy"));
        // The refused address must not reach the list either, so opened still holds one entry.
        Assert.False(device.OpenUrl("file:///etc/passwd"));
        Assert.Equal(["https://example.org/privacy"], opened);
    }
}

public class FrameRecorderTests
{
    [Fact]
    public void UpdatesSinceTheLastDrawCountTowardsTheNextFrame()
    {
        var r = new FrameRecorder();
        r.BeginUpdate(); r.EndUpdate();
        r.BeginUpdate(); r.EndUpdate();
        // Both updates fall to the first draw, leaving none for the second, hence the exact 0
        // below.
        r.BeginDraw(); r.EndDraw();
        r.BeginDraw(); r.EndDraw();
        Assert.Equal(2, r.Frames.Count);
        Assert.Equal(0, r.Frames[1].Update);
        var lines = r.Format().TrimEnd('\n').Split('\n');
        Assert.Equal(FrameRecorder.Header, lines[0]);
        Assert.Matches(@"^1,\d+\.\d{3},\d+\.\d{3}$", lines[1]);
        // The header and two frames make 3 lines; the trim keeps a closing newline from counting
        // as a fourth.
        Assert.Equal(3, lines.Length);
    }
}
