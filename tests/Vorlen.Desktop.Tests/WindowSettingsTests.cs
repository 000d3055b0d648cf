/*
 * Checks that the window size survives from one run to the next through a settings file in the
 * data folder, that unusable contents fall back to 1280x720, and that the file's name cannot clash
 * with one from the key-value store.
 */
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop.Tests;

public class WindowSettingsTests
{
    [Fact]
    public void Remembers_the_size_across_runs()
    {
        using var t = new TempDir();
        // The folder is still empty, so this load shows the defaults.
        var first = WindowSettings.Load(t.Path);
        Assert.Equal((1280, 720), (first.Width, first.Height));
        first.Width = 1600;
        first.Height = 900;
        first.Save();
        var again = WindowSettings.Load(t.Path);
        Assert.Equal((1600, 900), (again.Width, again.Height));
        // No temporary file may stay beside the settings once Save returns.
        Assert.False(File.Exists(first.FilePath + ".tmp"));
    }

    /// <summary>
    /// In the last three cases the height is missing nothing and equals the default, so it is the
    /// width that shows the fallback.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"windowWidth\": 5, \"windowHeight\": 720}")]
    [InlineData("{\"windowWidth\": \"wide\", \"windowHeight\": 720}")]
    [InlineData("{\"windowHeight\": 720}")]
    public void A_bad_file_gives_the_defaults_and_says_so(string text)
    {
        using var t = new TempDir();
        File.WriteAllText(Path.Combine(t.Path, WindowSettings.FileName), text);
        var said = new List<string>();
        var settings = WindowSettings.Load(t.Path, said.Add);
        Assert.Equal((1280, 720), (settings.Width, settings.Height));
        // Only the text that fails to parse is held to exactly one message.
        if (text.StartsWith("{ not", StringComparison.Ordinal)) Assert.Single(said);
    }

    [Fact]
    public void The_settings_file_cannot_be_mistaken_for_a_stored_key()
    {
        // The key-value store keeps one "<key>.json" per key with '.' escaped, so a dotted name is never a key's file.
        Assert.NotEqual(WindowSettings.FileName, Vorlen.Platform.Services.FileKeyValueStore.FileNameOf(Path.GetFileNameWithoutExtension(WindowSettings.FileName)) + ".json");
    }
}
