/*
 * Checks the order of choice for the save folder: the override as it stands, then an absolute
 * XDG_DATA_HOME, then the home folder.
 */
using Vorlen.Platform.Services;
using Xunit;

namespace Vorlen.Platform.Tests.Services;

public class DataDirectoryTests
{
    [Theory]
    [InlineData(null, null, "/home/ada/.local/share/vorlen")]
    [InlineData(null, "", "/home/ada/.local/share/vorlen")]
    [InlineData(null, "/data/xdg", "/data/xdg/vorlen")]
    [InlineData(null, "relative/xdg", "/home/ada/.local/share/vorlen")]
    [InlineData("/srv/saves", "/data/xdg", "/srv/saves")]
    public void Saves_go_to_the_override_then_xdg_data_home_then_the_home_folder(string? overrideDirectory, string? xdg, string expected)
    {
        // The lookup is a function given by the test, so the machine's real environment plays no
        // part.
        var resolved = DataDirectory.Resolve(overrideDirectory, name => name == "XDG_DATA_HOME" ? xdg : null, "/home/ada");

        Assert.Equal(expected, resolved);
    }
}
