/*
 * Checks text measuring with the checkout's fonts and with a system font when those are missing.
 * Library builds a FontLibrary over a chosen resource root together with a MemoryLog, so a test
 * can check both the widths and what was reported. FindRepoResources supplies the real root and is
 * also used by Fixture.
 */
using Vorlen.Desktop.Rendering;
using Vorlen.Platform.Services;

namespace Vorlen.Desktop.Tests;

public class FontLibraryTests
{
    private static readonly string RepoResources = FindRepoResources();

    [Fact]
    public void Measures_with_the_game_font_including_trailing_blanks()
    {
        var fonts = Library(RepoResources, out var log);
        float word = fonts.MeasureWidth(null, null, 40, false, "Ворлен");
        float spaced = fonts.MeasureWidth(null, null, 40, false, "Ворлен  ");
        float bold = fonts.MeasureWidth(null, null, 40, true, "Ворлен");
        Assert.True(word > 40, $"width {word}");
        // Two blanks must add more than 10 units at size 40; a measure that trims the end would
        // add nothing.
        Assert.True(spaced > word + 10, "trailing spaces take room in layout");
        Assert.NotEqual(word, bold);
        // twice the size: about twice the width, so layout holds at any window size
        Assert.Equal(2 * word, fonts.MeasureWidth(null, null, 80, false, "Ворлен"), 2 * word * 0.03);
        Assert.InRange(fonts.LineHeight(null, null, 40), 40, 70);
        Assert.Empty(log.ErrorLines);
    }

    [Fact]
    public void Without_the_game_font_it_says_so_and_uses_a_system_font()
    {
        using var t = new TempDir();
        Directory.CreateDirectory(t.Sub("Fonts"));
        // SystemFallbacks holds file paths. With none of them present the test ends here and
        // counts as passed.
        if (!FontLibrary.SystemFallbacks.Any(File.Exists)) return;   // nothing to fall back to on this machine
        var fonts = Library(t.Path, out var log);
        Assert.True(fonts.MeasureWidth(null, null, 40, false, "Vorlen") > 0);
        Assert.Contains(log.ErrorLines, l => l.Contains("Fonts/b52 SDF") && l.Contains("missing"));
        // bold without a bold face is the regular face drawn twice, and nothing more is reported
        Assert.True(fonts.Resolve(null, null, bold: true).FauxBold);
        Assert.True(fonts.MeasureWidth(null, null, 40, true, "Vorlen") > fonts.MeasureWidth(null, null, 40, false, "Vorlen"));
        // Several measurements and a Resolve have run by now, so the missing font is reported once
        // and not on each use.
        Assert.Single(log.ErrorLines);
    }

    /// <summary>
    /// The FrameLoop is never advanced, so fonts must load without waiting for a frame.
    /// </summary>
    private static FontLibrary Library(string root, out MemoryLog log)
    {
        log = new MemoryLog();
        var resources = new FileResources(root, new FrameLoop(), log);
        return new FontLibrary(resources, log);
    }

    /// <summary>
    /// Climbs from the test binaries to the first folder holding Vorlen.sln and returns its
    /// Resources path, without checking that the folder exists. Parent is null at the top of the
    /// disk, which ends the loop and leads to the exception.
    /// </summary>
    internal static string FindRepoResources()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "Vorlen.sln"))) return Path.Combine(d.FullName, "Resources");
        }
        throw new InvalidOperationException("tests run outside the checkout");
    }
}
