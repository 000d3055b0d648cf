/*
 * Starts the built game as a separate process on an X display and judges it from outside, by exit
 * code, console output, log and the PNG files it writes. Each test makes a temporary folder,
 * passes it on the command line, waits for the process to end and only then reads the results. A
 * frame count or a script ends each run. Most tests share one display through the class fixture,
 * while the resizing test asks for its own. Helpers at the end sample pixels with a tolerance.
 */
using SkiaSharp;
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop.Tests;

/// <summary>The built game in a real window (under Xvfb on CI).</summary>
public class WindowTests : IClassFixture<WindowTests.DisplayFixture>
{
    /// <summary>
    /// xUnit makes one fixture for the class and disposes it after the last test, so the tests
    /// share a display rather than each starting a server.
    /// </summary>
    public sealed class DisplayFixture : IDisposable
    {
        /// <summary>
        /// Stays null until a test asks for the name. The XDisplay constructor throws when there is
        /// neither a display nor Xvfb, so creating it eagerly would turn skipped tests into
        /// failures.
        /// </summary>
        private XDisplay? _display;
        /// <summary>
        /// No lock is needed, since xUnit runs the tests of one class one after another.
        /// </summary>
        public string Name => (_display ??= new XDisplay()).Name;
        public void Dispose() => _display?.Dispose();
    }

    private readonly DisplayFixture _display;

    /// <summary>
    /// xUnit builds a new WindowTests for each test but hands in the same fixture.
    /// </summary>
    public WindowTests(DisplayFixture display) => this._display = display;

    [WindowFact]
    public void The_game_draws_its_main_menu_and_writes_the_last_frame()
    {
        using var t = new TempDir();
        string shot = t.Sub("out.png"), stats = t.Sub("stats.csv");
        // The frame limit is what ends this run; without it GameProcess.Run would kill the game at
        // its timeout and throw.
        var run = GameProcess.Run(["--frames", "120", "--screenshot", shot, "--frame-stats", stats, "--data-dir", t.Sub("data")],
            _display.Name, workingDir: Path.GetDirectoryName(FontLibraryTests.FindRepoResources()));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");

        using var bitmap = SKBitmap.Decode(shot);
        // Decode returns null for a file it cannot read as an image, so this comes before the size
        // is used.
        Assert.NotNull(bitmap);
        Assert.Equal((1280, 720), (bitmap.Width, bitmap.Height));
        Assert.True(Colours(bitmap).Count > 1, "the frame is a single colour");
        // One header line and one line for each of the 120 frames.
        Assert.Equal(121, File.ReadAllLines(stats).Length);
    }

    // The first frame already fills the window at its own size, not the size the window was first made at.
    [WindowTheory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_renderer_places_pictures_texts_and_bars_where_the_layout_says(int frames)
    {
        using var t = new TempDir();
        string root = Fixture.MakeResources(t.Sub("res"));
        string shot = t.Sub("shot.png");
        var run = GameProcess.Run(["--scene-only", "--resources", root, "--data-dir", t.Sub("data"), "--windowed", "960x700", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot], _display.Name);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");

        using var bitmap = SKBitmap.Decode(shot);
        Assert.Equal((960, 700), (bitmap.Width, bitmap.Height));
        // 960 wide → scale 0.5; the 540-high canvas sits between bars of 80 pixels
        AssertNear(new SKColor(0, 0, 0), bitmap.GetPixel(480, 40), "top bar");
        // The canvas covers y 80 to 620, so y = 40 and y = 660 are the middles of the two bars.
        AssertNear(new SKColor(0, 0, 0), bitmap.GetPixel(480, 660), "bottom bar");
        // Only 20 pixels below the top bar, so a canvas placed too low would show black here.
        AssertNear(new SKColor(0x20, 0x30, 0x40), bitmap.GetPixel(20, 100), "background");
        // the SVG picture, 200×150 on screen, centred 75 pixels below the canvas centre: red left, blue right
        AssertNear(new SKColor(255, 0, 0), bitmap.GetPixel(480 - 60, 350 + 75), "picture, left half");
        // The picture covers x 380 to 580 and y 350 to 500; x = 420 and x = 540 lie well inside
        // its halves, away from the blended edge.
        AssertNear(new SKColor(0, 0, 255), bitmap.GetPixel(480 + 60, 350 + 75), "picture, right half");
        // the title (light text) sits in the top band of the canvas, in both alphabets
        Assert.True(LightPixels(bitmap, 80, 100, 480, 60) > 50, "no Latin title text drawn");
        Assert.True(LightPixels(bitmap, 480, 100, 400, 60) > 50, "no Cyrillic title text drawn");
    }

    [WindowFact]
    public void A_script_plays_in_the_window_writes_its_screenshots_and_ends()
    {
        using var t = new TempDir();
        string root = Fixture.MakeResources(t.Sub("res"));
        File.WriteAllText(t.Sub("check.txt"), """
            expect-contains Title "Ворлен"
            frames 3
            screenshot title
            frames 2
            """);
        // The test does not create "shots", so the game has to make the folder itself.
        var run = GameProcess.Run(["--scene-only", "--resources", root, "--data-dir", t.Sub("data"), "--script", t.Sub("check.txt"),
            "--screenshot", t.Sub("shots", "end.png")], _display.Name);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");
        Assert.True(File.Exists(t.Sub("shots", "title.png")), "the script's screenshot is beside --screenshot");
        Assert.True(File.Exists(t.Sub("shots", "end.png")), "the last frame is written when the script ends");

        // a folder takes the script's screenshots and the last frame; without the option they go under the data folder
        var intoFolder = GameProcess.Run(["--scene-only", "--resources", root, "--data-dir", t.Sub("data"), "--script", t.Sub("check.txt"),
            "--screenshot", t.Sub("folder") + "/"], _display.Name);
        Assert.True(intoFolder.ExitCode == 0, $"exit {intoFolder.ExitCode}: {intoFolder.Stderr}");
        Assert.True(File.Exists(t.Sub("folder", "title.png")), "the script's screenshot is in --screenshot DIR/");
        Assert.True(File.Exists(t.Sub("folder", ScreenshotPaths.LastFrameName)), "the last frame is in the folder too");
        // Started in an empty folder of its own, so that a picture written to the working
        // directory by mistake would be found there.
        var byDefault = GameProcess.Run(["--scene-only", "--resources", root, "--data-dir", t.Sub("data"), "--script", t.Sub("check.txt")],
            _display.Name, workingDir: Directory.CreateDirectory(t.Sub("cwd")).FullName);
        Assert.True(byDefault.ExitCode == 0, $"exit {byDefault.ExitCode}: {byDefault.Stderr}");
        Assert.True(File.Exists(t.Sub("data", ScreenshotPaths.DefaultFolderName, "title.png")), "without --screenshot the data folder keeps them");
        Assert.Empty(Directory.GetFiles(t.Sub("cwd")));

        // a failing expectation stops the game with the line that failed
        File.WriteAllText(t.Sub("fail.txt"), "frames 2\nexpect-text Title \"Nothing\"\n");
        var failed = GameProcess.Run(["--scene-only", "--resources", root, "--data-dir", t.Sub("data"), "--script", t.Sub("fail.txt")], _display.Name);
        // A failed expectation ends the run with 1, and the console names both the script and the
        // text it looked for.
        Assert.Equal(1, failed.ExitCode);
        Assert.Contains("fail.txt", failed.Stderr);
        Assert.Contains("Nothing", failed.Stderr);
    }

    [WindowFact]
    public void A_rule_that_throws_on_a_tap_is_logged_with_its_stack_and_the_window_plays_on()
    {
        using var t = new TempDir();
        string resources = t.Sub("res");
        // The content is about to be edited, so the test works on a copy and leaves the
        // repository's resources alone.
        CopyFolder(FontLibraryTests.FindRepoResources(), resources);
        // the stairs down from the landing lead to a screen the content does not have
        string content = Path.Combine(resources, "Json", "GameData.json");
        string text = File.ReadAllText(content);
        // IndexOf gives the first match, or -1 when there is none; the check below must come
        // before the slicing, which would throw on -1.
        int at = text.IndexOf("\"ScreenId\": \"Office.0008\"", StringComparison.Ordinal);
        Assert.True(at >= 0, "the content no longer starts with the stairs down from the landing");
        // Splices by position so that only this one exit changes; Replace would redirect every
        // exit to that screen.
        File.WriteAllText(content, text[..at] + "\"ScreenId\": \"Nowhere.0000\"" + text[(at + "\"ScreenId\": \"Office.0008\"".Length)..]);
        // The closing steps tap a cell and expect its text after the fault, which shows that the
        // game still answers.
        File.WriteAllText(t.Sub("lost.txt"), """
            press PrivacyPolicy/Panel/Accept
            wait 1
            press ScreensMenu/Overlays/Reactions/Popup/Close
            wait 1
            press ScreensMenu/Overlays/Reactions/Popup/Close
            wait 1
            press ScreensMenu/Overlays/SideButtons/Area/Bottom
            expect-fault TransitionException
            wait 1
            picture ScreensMenu/ScreenContainer/Screen
            tap-cell 9 10
            wait 1
            expect-contains ScreensMenu/Overlays/Reactions/Popup/Plain/Text "My own door"
            """);

        var run = GameProcess.Run(["--resources", resources, "--data-dir", t.Sub("data"), "--script", t.Sub("lost.txt")], _display.Name);

        // A fault the script expects does not make the run fail.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");
        string log = File.ReadAllText(t.Sub("data", "vorlen.log"));
        Assert.Contains("TransitionException", log);
        Assert.Contains("Nowhere.0000", log);
        Assert.Contains("   at ", log);
        // The count must be exactly 1, so a second fault later in the run would fail the test.
        Assert.Contains("caught while the game ran: 1;", log);
        Assert.Contains("Nowhere.0000", run.Stderr); // and on the console
    }

    /// <summary>
    /// Copies a folder tree by calling itself for each subfolder. File.Copy does not overwrite, so
    /// the target must not already hold files of the same names.
    /// </summary>
    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (string dir in Directory.GetDirectories(from)) CopyFolder(dir, Path.Combine(to, Path.GetFileName(dir)));
    }

    [WindowFact]
    public void The_window_keeps_its_minimum_and_the_picture_fills_it_through_every_switch_and_resize()
    {
        // A display of our own, with a small window manager when one is installed, as players have.
        using var own = new XDisplay(ownServer: true, windowManagerName: "openbox");
        using var t = new TempDir();
        File.WriteAllText(t.Sub("window.txt"), """
            frames 5
            screenshot start
            window full-screen
            frames 5
            screenshot full
            window windowed
            frames 5
            screenshot back
            window 1600x900
            frames 5
            screenshot large
            window 600x300
            frames 5
            screenshot small
            window full-screen
            frames 5
            window windowed
            frames 5
            screenshot end
            """);
        var run = GameProcess.Run(["--data-dir", t.Sub("data"), "--script", t.Sub("window.txt"), "--screenshot", t.Sub("shots") + "/"], own.Name);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");

        // every switch and resize left the window, its drawable, the back buffer and the viewport one size
        var lines = File.ReadAllLines(t.Sub("data", "vorlen.log")).Where(l => l.Contains("Window: ")).ToList();
        // The script gives six window commands. The lower bound also keeps the loop below from
        // passing on an empty list.
        Assert.True(lines.Count >= 5, string.Join("\n", lines));
        foreach (string line in lines)
        {
            // Collects each width-by-height pair in the line and drops repeats: 1600x900 written
            // four times leaves one entry. A line without any pair leaves none and fails as well.
            var sizes = System.Text.RegularExpressions.Regex.Matches(line, @"(\d+)x(\d+)").Select(m => m.Value).Distinct().ToList();
            Assert.True(sizes.Count == 1, $"sizes disagree ({own.WindowManager ?? "no window manager"}): {line}");
        }

        (int, int) Size(string name)
        {
            using var bitmap = SKBitmap.Decode(t.Sub("shots", name + ".png"));
            // the canvas fills a 16:9 window: the main menu's backdrop reaches the corners, no black bars
            var corner = bitmap.GetPixel(bitmap.Width - 2, bitmap.Height - 2);
            // Two pixels in from the bottom right corner, where a bar at the side or at the bottom
            // would show as pure black.
            Assert.True(corner.Red + corner.Green + corner.Blue > 0, $"{name}: the corner is black");
            return (bitmap.Width, bitmap.Height);
        }
        Assert.Equal((1280, 720), Size("start"));
        // XDisplay starts Xvfb with a 1920x1080 screen, which full screen has to cover.
        Assert.Equal((1920, 1080), Size("full"));
        Assert.Equal((1280, 720), Size("back"));
        Assert.Equal((1600, 900), Size("large"));
        // The script asked for 600x300, and the window stops at its minimum instead.
        Assert.Equal((VorlenGame.MinimumWidth, VorlenGame.MinimumHeight), Size("small"));
        Assert.Equal((VorlenGame.MinimumWidth, VorlenGame.MinimumHeight), Size("end")); // full screen returns to the last windowed size
    }

    [WindowFact]
    public void The_empty_window_opens_clears_and_exits()
    {
        using var t = new TempDir();
        // Names no resources, script or data folder; one frame has to be enough to write the
        // picture and exit with 0.
        var run = GameProcess.Run(["--empty-window", "--frames", "1", "--screenshot", t.Sub("empty.png")], _display.Name);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");
        Assert.True(File.Exists(t.Sub("empty.png")));
    }

    private static HashSet<SKColor> Colours(SKBitmap bitmap)
    {
        var seen = new HashSet<SKColor>();
        // Looking at every seventh pixel both ways is enough to tell a drawn frame from a blank
        // one: 1280x720 needs 183 x 103 reads instead of 921,600.
        for (int y = 0; y < bitmap.Height; y += 7)
            for (int x = 0; x < bitmap.Width; x += 7)
                seen.Add(bitmap.GetPixel(x, y));
        return seen;
    }

    /// <summary>
    /// Counts near-white pixels in a rectangle given by its top left corner and size; the far edges
    /// are excluded, so 480, 100, 400, 60 reads x 480 to 879 and y 100 to 159. The rectangle must
    /// lie within the bitmap.
    /// </summary>
    private static int LightPixels(SKBitmap bitmap, int x0, int y0, int w, int h)
    {
        int count = 0;
        for (int y = y0; y < y0 + h; y++)
            for (int x = x0; x < x0 + w; x++)
            {
                var c = bitmap.GetPixel(x, y);
                // All three channels must be high, so the dark background and the pure red or blue
                // of the picture do not count as text.
                if (c.Red > 180 && c.Green > 180 && c.Blue > 180) count++;
            }
        return count;
    }

    private static void AssertNear(SKColor expected, SKColor actual, string where)
    {
        // Each channel may be off by up to 11, which leaves room for blending and rounding: 0x20
        // accepts 21 to 43. Alpha is not compared.
        bool near = Math.Abs(expected.Red - actual.Red) < 12 && Math.Abs(expected.Green - actual.Green) < 12 && Math.Abs(expected.Blue - actual.Blue) < 12;
        Assert.True(near, $"{where}: expected {expected}, found {actual}");
    }
}
