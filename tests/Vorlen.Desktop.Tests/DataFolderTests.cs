/*
 * Checks which data folder DesktopApp.Prepare chooses and how it reports a folder or script it
 * cannot use. The tests work in a TempDir holding a made-up checkout, which serves as both start
 * folders. XDG_DATA_HOME belongs to the whole process, so the class joins EnvironmentCollection to
 * stay out of parallel runs and puts the old value back.
 */
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop.Tests;

[Collection(nameof(EnvironmentCollection))]
public class DataFolderTests
{
    [Fact]
    public void Data_folder_comes_from_the_option_then_xdg_then_home()
    {
        using var t = new TempDir();
        ResourceRootTests.MakeCheckout(t.Sub("repo"));
        string? oldXdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", t.Sub("xdg"));
            var fromXdg = DesktopApp.Prepare(new LaunchOptions(), t.Sub("repo"), t.Sub("repo"));
            Assert.Equal(t.Sub("xdg", "vorlen"), fromXdg.DataDir);
            Assert.True(Directory.Exists(fromXdg.DataDir));

            // XDG_DATA_HOME is still set here, so this shows the option winning over it. The
            // option's folder is used as given, with no "vorlen" added.
            var fromOption = DesktopApp.Prepare(new LaunchOptions { DataDir = t.Sub("mine") }, t.Sub("repo"), t.Sub("repo"));
            Assert.Equal(t.Sub("mine"), fromOption.DataDir);
            Assert.True(Directory.Exists(fromOption.DataDir));

            // a relative XDG path is not a base directory: the home folder's default is used
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/data");
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            Assert.Equal(Path.Combine(home, ".local", "share", "vorlen"), Vorlen.Platform.Services.DataDirectory.Resolve(null));
        }
        finally
        {
            // Runs even when an assertion fails. A null old value removes the variable again.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", oldXdg);
        }
    }

    [Fact]
    public void Unusable_data_folder_and_missing_script_are_named()
    {
        using var t = new TempDir();
        ResourceRootTests.MakeCheckout(t.Sub("repo"));
        // A plain file where a parent folder is needed makes creation fail whatever rights the
        // user has.
        File.WriteAllText(t.Sub("file"), "");
        var e = Assert.Throws<StartupException>(() => DesktopApp.Prepare(new LaunchOptions { DataDir = t.Sub("file", "sub") }, t.Sub("repo"), t.Sub("repo")));
        Assert.StartsWith("Data folder: cannot create '" + t.Sub("file", "sub") + "'", e.Message);

        // The data folder is usable this time, so the missing script is what stops Prepare.
        e = Assert.Throws<StartupException>(() => DesktopApp.Prepare(new LaunchOptions { DataDir = t.Sub("d"), ScriptFile = t.Sub("none.txt") }, t.Sub("repo"), t.Sub("repo")));
        Assert.Equal($"Script: file '{t.Sub("none.txt")}' not found", e.Message);
    }
}
