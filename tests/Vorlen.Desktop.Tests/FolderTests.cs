/*
 * Checks where the program finds its resources, where it keeps its data and how it remembers the
 * window size. TempDir gives each test its own folder, and MakeCheckout puts in it the least that
 * passes for a checkout. ResourceRoot.Locate takes an explicit folder, the executable's folder and
 * the current folder, in that order; DesktopApp.Prepare takes the options and two start folders.
 * The tests that change XDG_DATA_HOME belong to EnvironmentCollection, because the variable is
 * shared by the whole process.
 */
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop.Tests;

/// <summary>
/// Owns a uniquely named folder and deletes it with all its contents on Dispose, so it belongs in a
/// using declaration.
/// </summary>
public sealed class TempDir : IDisposable
{
    public TempDir() => Path = Directory.CreateTempSubdirectory("vorlen-desktop-").FullName;
    public string Path { get; }
    /// <summary>
    /// Only joins the names; nothing is created on disk. System.IO.Path is written out because the
    /// Path property hides it inside this class.
    /// </summary>
    public string Sub(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);
    public void Dispose()
    {
        // A folder that is still in use or already gone must not fail a test that has passed. Only
        // IOException is swallowed.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}

public class ResourceRootTests
{
    [Fact]
    public void PrefersAResourcesFolderBesideTheExecutable()
    {
        using var t = new TempDir();
        Directory.CreateDirectory(t.Sub("app", "Resources"));
        MakeCheckout(t.Sub("checkout"));
        // Both places would do here; the folder beside the executable comes before the checkout
        // around the current folder.
        Assert.Equal(t.Sub("app", "Resources"), ResourceRoot.Locate(null, t.Sub("app"), t.Sub("checkout")));
    }

    [Fact]
    public void WalksUpFromTheCurrentFolderThenFromTheExecutable()
    {
        using var t = new TempDir();
        MakeCheckout(t.Sub("repo"));
        Directory.CreateDirectory(t.Sub("repo", "src", "Vorlen.Desktop", "bin"));
        // Lies outside the repo, so walking up from it does not reach that checkout. Each call
        // below therefore has just one start folder that can succeed.
        Directory.CreateDirectory(t.Sub("elsewhere"));

        // dotnet run from the checkout root, and from deep inside it
        Assert.Equal(t.Sub("repo", "Resources"), ResourceRoot.Locate(null, t.Sub("elsewhere"), t.Sub("repo")));
        Assert.Equal(t.Sub("repo", "Resources"), ResourceRoot.Locate(null, t.Sub("elsewhere"), t.Sub("repo", "src", "Vorlen.Desktop")));
        // started from another folder: the executable's own place in the checkout is used
        Assert.Equal(t.Sub("repo", "Resources"), ResourceRoot.Locate(null, t.Sub("repo", "src", "Vorlen.Desktop", "bin"), t.Sub("elsewhere")));
    }

    [Fact]
    public void AResourcesFolderWithoutTheSolutionBesideItIsNotACheckout()
    {
        using var t = new TempDir();
        // Resources sits one level above the start folder, but no Vorlen.sln is beside it, so the
        // walk must pass it by. The error then points to the option that names a folder directly.
        Directory.CreateDirectory(t.Sub("stray", "Resources"));
        Directory.CreateDirectory(t.Sub("stray", "inner"));
        var e = Assert.Throws<StartupException>(() => ResourceRoot.Locate(null, t.Sub("stray", "inner"), t.Sub("stray", "inner")));
        Assert.Contains("--resources", e.Message);
    }

    [Fact]
    public void AnExplicitFolderMustExist()
    {
        using var t = new TempDir();
        // An explicit folder is returned as it is: no "Resources" is added, no solution file is
        // needed, and the two start folders need not exist.
        Assert.Equal(t.Path, ResourceRoot.Locate(t.Path, "/nowhere", "/nowhere"));
        var e = Assert.Throws<StartupException>(() => ResourceRoot.Locate(t.Sub("missing"), t.Path, t.Path));
        Assert.Contains(t.Sub("missing"), e.Message);
    }

    /// <summary>
    /// A checkout is recognised by a Resources folder next to Vorlen.sln; the solution file may be
    /// empty. CreateDirectory also makes the root, so it must come before the file is written.
    /// </summary>
    internal static void MakeCheckout(string root)
    {
        Directory.CreateDirectory(System.IO.Path.Combine(root, "Resources"));
        File.WriteAllText(System.IO.Path.Combine(root, "Vorlen.sln"), "");
    }
}

/// <summary>Changes process environment variables: kept out of parallel runs.</summary>
[CollectionDefinition(nameof(EnvironmentCollection), DisableParallelization = true)]
public class EnvironmentCollection { }

[Collection(nameof(EnvironmentCollection))]
public class DataFolderTests
{
    [Fact]
    public void DataFolderComesFromTheOptionThenXdgThenHome()
    {
        using var t = new TempDir();
        ResourceRootTests.MakeCheckout(t.Sub("repo"));
        string? oldXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            // Points the variable into the temporary folder, so the default choice creates nothing
            // in the user's real data folder.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", t.Sub("xdg"));
            var fromXdg = DesktopApp.Prepare(new LaunchOptions(), t.Sub("repo"), t.Sub("repo"));
            Assert.Equal(t.Sub("xdg", "vorlen"), fromXdg.DataDir);
            // The test never makes this folder itself, so Prepare must have created it.
            Assert.True(Directory.Exists(fromXdg.DataDir));

            var fromOption = DesktopApp.Prepare(new LaunchOptions { DataDir = t.Sub("mine") }, t.Sub("repo"), t.Sub("repo"));
            Assert.Equal(t.Sub("mine"), fromOption.DataDir);
            Assert.True(Directory.Exists(fromOption.DataDir));

            // a relative XDG path is not a base directory: the home folder's default is used
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/data");
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            // Resolve is asked directly, with null for no option, and only the path it returns is
            // compared.
            Assert.Equal(Path.Combine(home, ".local", "share", "vorlen"), Vorlen.Platform.Services.DataDirectory.Resolve(null));
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", oldXdg);
        }
    }

    [Fact]
    public void UnusableDataFolderAndMissingScriptAreNamed()
    {
        using var t = new TempDir();
        ResourceRootTests.MakeCheckout(t.Sub("repo"));
        // "file" is a plain file, so "file/sub" cannot become a folder. The message must name the
        // full path that was asked for.
        File.WriteAllText(t.Sub("file"), "");
        var e = Assert.Throws<StartupException>(() => DesktopApp.Prepare(new LaunchOptions { DataDir = t.Sub("file", "sub") }, t.Sub("repo"), t.Sub("repo")));
        Assert.StartsWith("Data folder: cannot create '" + t.Sub("file", "sub") + "'", e.Message);

        // Here "d" can be created, which lets Prepare get as far as the script check.
        e = Assert.Throws<StartupException>(() => DesktopApp.Prepare(new LaunchOptions { DataDir = t.Sub("d"), ScriptFile = t.Sub("none.txt") }, t.Sub("repo"), t.Sub("repo")));
        Assert.Equal($"Script: file '{t.Sub("none.txt")}' not found", e.Message);
    }
}

public class WindowSettingsTests
{
    [Fact]
    public void RemembersTheSizeAcrossRuns()
    {
        using var t = new TempDir();
        // No settings file exists yet, so Load gives the default size of 1280 by 720.
        var first = WindowSettings.Load(t.Path);
        Assert.Equal((1280, 720), (first.Width, first.Height));
        first.Width = 1600;
        first.Height = 900;
        first.Save();
        // A second Load makes a new object, so 1600 by 900 can have come only through the saved
        // file.
        var again = WindowSettings.Load(t.Path);
        Assert.Equal((1600, 900), (again.Width, again.Height));
        // Save must not leave a temporary file beside the settings.
        Assert.False(File.Exists(first.FilePath + ".tmp"));
    }

    /// <summary>
    /// The rows are broken JSON, JSON that is not an object, a width that is too small, a width
    /// that is not a number and a missing width. Load must not throw for any of them.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{\"windowWidth\": 5, \"windowHeight\": 720}")]
    [InlineData("{\"windowWidth\": \"wide\", \"windowHeight\": 720}")]
    [InlineData("{\"windowHeight\": 720}")]
    public void ABadFileGivesTheDefaultsAndSaysSo(string text)
    {
        using var t = new TempDir();
        File.WriteAllText(Path.Combine(t.Path, WindowSettings.FileName), text);
        var said = new List<string>();
        var settings = WindowSettings.Load(t.Path, said.Add);
        Assert.Equal((1280, 720), (settings.Width, settings.Height));
        // Exactly one message is required for the text that is not JSON; the other rows check the
        // size alone.
        if (text.StartsWith("{ not", StringComparison.Ordinal)) Assert.Single(said);
    }

    /// <summary>
    /// Takes the settings name without its last extension, escapes it as a key and adds ".json"
    /// again. An equal result would mean that a key of that name is stored in the settings file.
    /// </summary>
    [Fact]
    public void TheSettingsFileCannotBeMistakenForAStoredKey()
    {
        // The key-value store keeps one "<key>.json" per key with '.' escaped, so a dotted name is never a key's file.
        Assert.NotEqual(WindowSettings.FileName, Vorlen.Platform.Services.FileKeyValueStore.FileNameOf(Path.GetFileNameWithoutExtension(WindowSettings.FileName)) + ".json");
    }
}
