using SkiaSharp;

namespace Vorlen.Desktop.Tests;

/// <summary>The built game in a real window (under Xvfb on CI).</summary>
public class WindowTests : IClassFixture<WindowTests.DisplayFixture>
{
    public sealed class DisplayFixture : IDisposable
    {
        private XDisplay? display;
        public string Name => (display ??= new XDisplay()).Name;
        public void Dispose() => display?.Dispose();
    }

    private readonly DisplayFixture display;

    public WindowTests(DisplayFixture display) => this.display = display;

    [WindowFact]
    public void TheGameDrawsItsMainMenuAndWritesTheLastFrame()
    {
        using var t = new TempDir();
        string shot = t.Sub("out.png"), stats = t.Sub("stats.csv");
        var run = GameProcess.Run(["--frames", "120", "--screenshot", shot, "--frame-stats", stats, "--data-dir", t.Sub("data")],
            display.Name, workingDir: Path.GetDirectoryName(FontLibraryTests.FindRepoResources()));
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");

        using var bitmap = SKBitmap.Decode(shot);
        Assert.NotNull(bitmap);
        Assert.Equal((1280, 720), (bitmap.Width, bitmap.Height));
        Assert.True(Colours(bitmap).Count > 1, "the frame is a single colour");
        Assert.Equal(121, File.ReadAllLines(stats).Length);
    }

    [WindowFact]
    public void TheRendererPlacesPicturesTextsAndBarsWhereTheLayoutSays()
    {
        using var t = new TempDir();
        string root = Fixture.MakeResources(t.Sub("res"));
        string shot = t.Sub("shot.png");
        var run = GameProcess.Run(["--scene-only", "--resources", root, "--data-dir", t.Sub("data"), "--windowed", "960x700", "--frames", "3", "--screenshot", shot], display.Name);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");

        using var bitmap = SKBitmap.Decode(shot);
        Assert.Equal((960, 700), (bitmap.Width, bitmap.Height));
        // 960 wide → scale 0.5; the 540-high canvas sits between bars of 80 pixels
        AssertNear(new SKColor(0, 0, 0), bitmap.GetPixel(480, 40), "top bar");
        AssertNear(new SKColor(0, 0, 0), bitmap.GetPixel(480, 660), "bottom bar");
        AssertNear(new SKColor(0x20, 0x30, 0x40), bitmap.GetPixel(20, 100), "background");
        // the SVG picture, 200×150 on screen, centred 75 pixels below the canvas centre: red left, blue right
        AssertNear(new SKColor(255, 0, 0), bitmap.GetPixel(480 - 60, 350 + 75), "picture, left half");
        AssertNear(new SKColor(0, 0, 255), bitmap.GetPixel(480 + 60, 350 + 75), "picture, right half");
        // the title (light text) sits in the top band of the canvas, in both alphabets
        Assert.True(LightPixels(bitmap, 80, 100, 480, 60) > 50, "no Latin title text drawn");
        Assert.True(LightPixels(bitmap, 480, 100, 400, 60) > 50, "no Cyrillic title text drawn");
    }

    [WindowFact]
    public void AScriptPlaysInTheWindowWritesItsScreenshotsAndEnds()
    {
        using var t = new TempDir();
        string root = Fixture.MakeResources(t.Sub("res"));
        File.WriteAllText(t.Sub("check.txt"), """
            expect-contains Title "Ворлен"
            frames 3
            screenshot title
            frames 2
            """);
        var run = GameProcess.Run(["--scene-only", "--resources", root, "--data-dir", t.Sub("data"), "--script", t.Sub("check.txt"),
            "--screenshot", t.Sub("shots", "end.png")], display.Name);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");
        Assert.True(File.Exists(t.Sub("shots", "title.png")), "the script's screenshot is beside --screenshot");
        Assert.True(File.Exists(t.Sub("shots", "end.png")), "the last frame is written when the script ends");

        // a failing expectation stops the game with the line that failed
        File.WriteAllText(t.Sub("fail.txt"), "frames 2\nexpect-text Title \"Nothing\"\n");
        var failed = GameProcess.Run(["--scene-only", "--resources", root, "--data-dir", t.Sub("data"), "--script", t.Sub("fail.txt")], display.Name);
        Assert.Equal(1, failed.ExitCode);
        Assert.Contains("fail.txt", failed.Stderr);
        Assert.Contains("Nothing", failed.Stderr);
    }

    [WindowFact]
    public void TheEmptyWindowOpensClearsAndExits()
    {
        using var t = new TempDir();
        var run = GameProcess.Run(["--empty-window", "--frames", "1", "--screenshot", t.Sub("empty.png")], display.Name);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Stderr}");
        Assert.True(File.Exists(t.Sub("empty.png")));
    }

    private static HashSet<SKColor> Colours(SKBitmap bitmap)
    {
        var seen = new HashSet<SKColor>();
        for (int y = 0; y < bitmap.Height; y += 7)
            for (int x = 0; x < bitmap.Width; x += 7)
                seen.Add(bitmap.GetPixel(x, y));
        return seen;
    }

    private static int LightPixels(SKBitmap bitmap, int x0, int y0, int w, int h)
    {
        int count = 0;
        for (int y = y0; y < y0 + h; y++)
            for (int x = x0; x < x0 + w; x++)
            {
                var c = bitmap.GetPixel(x, y);
                if (c.Red > 180 && c.Green > 180 && c.Blue > 180) count++;
            }
        return count;
    }

    private static void AssertNear(SKColor expected, SKColor actual, string where)
    {
        bool near = Math.Abs(expected.Red - actual.Red) < 12 && Math.Abs(expected.Green - actual.Green) < 12 && Math.Abs(expected.Blue - actual.Blue) < 12;
        Assert.True(near, $"{where}: expected {expected}, found {actual}");
    }
}

/// <summary>Failures at start: they need no display, since they stop before any window opens.</summary>
public class StartFailureTests
{
    [Theory]
    [InlineData("--no-such-option", 2, "unknown option '--no-such-option'")]
    [InlineData("--frames zero", 2, "--frames needs a whole number")]
    [InlineData("--resources /nonexistent/vorlen-res", 1, "Resources: folder '/nonexistent/vorlen-res' does not exist")]
    public void SayWhatFailedInOneLineAndExitNonZero(string line, int exitCode, string message)
    {
        using var t = new TempDir();
        var run = GameProcess.Run([.. line.Split(' '), "--data-dir", t.Sub("data")]);
        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(message, run.Stderr);
        Assert.DoesNotContain("   at ", run.Stderr);   // no stack dump without --verbose
        if (exitCode == 2) Assert.Contains("Usage: Vorlen", run.Stderr);
    }

    [Fact]
    public void HelpListsTheOptions()
    {
        var run = GameProcess.Run(["--help"]);
        Assert.Equal(0, run.ExitCode);
        foreach (string option in new[] { "--data-dir", "--windowed", "--fullscreen", "--frames", "--screenshot", "--resources", "--script", "--verbose", "--empty-window", "--frame-stats" })
            Assert.Contains(option, run.Stdout);
    }
}

/// <summary>A tiny resource folder: one picture, one title, on a coloured background.</summary>
public static class Fixture
{
    public static string MakeResources(string root)
    {
        Directory.CreateDirectory(Path.Combine(root, "Layouts"));
        Directory.CreateDirectory(Path.Combine(root, "Sprites"));
        Directory.CreateDirectory(Path.Combine(root, "Fonts"));
        string fonts = Path.Combine(FontLibraryTests.FindRepoResources(), "Fonts");
        foreach (string font in Directory.GetFiles(fonts, "*.ttf")) File.Copy(font, Path.Combine(root, "Fonts", Path.GetFileName(font)));
        File.WriteAllText(Path.Combine(root, "Sprites", "Halves.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" width="400" height="300" viewBox="0 0 400 300">
              <rect x="0" y="0" width="200" height="300" fill="#ff0000"/>
              <rect x="200" y="0" width="200" height="300" fill="#0000ff"/>
            </svg>
            """);
        File.WriteAllText(Path.Combine(root, "Layouts", "MainScene.json"), """
            {
              "name": "Main",
              "children": [
                { "name": "Background", "rect": { "stretch": true }, "components": [ { "type": "Image", "color": "#203040" } ] },
                { "name": "Picture", "rect": { "anchor": [0.5, 0.5], "size": [400, 300], "position": [0, -150] },
                  "components": [ { "type": "Image", "picture": "Sprites/Halves" } ] },
                { "name": "Title", "rect": { "anchor": [0.5, 1], "pivot": [0.5, 1], "size": [1800, 160], "position": [0, -40] },
                  "components": [ { "type": "Text", "value": "Vorlen Vorlen Ворлен Ворлен", "fontSize": 96, "alignment": "Center", "color": "#FFFFFF" } ] }
              ]
            }
            """);
        return root;
    }
}
