/*
 * Checks how a screenshot option turns into paths: a folder for a script's pictures, a file for
 * the last frame and a file for a picture with a given name. The paths lie under a temporary
 * folder, where only "existing" is created on disk.
 */
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop.Tests;

public class ScreenshotPathTests
{
    [Fact]
    public void Screenshots_go_into_a_named_folder_beside_a_named_file_or_under_the_data_folder()
    {
        using var t = new TempDir();
        string data = t.Sub("data");

        Assert.Equal(Path.Combine(data, ScreenshotPaths.DefaultFolderName), ScreenshotPaths.ScriptFolder(null, data));
        // A trailing slash marks a folder even before it exists, and the result comes back without
        // the slash.
        Assert.Equal(t.Sub("shots"), ScreenshotPaths.ScriptFolder(t.Sub("shots") + "/", data));
        Assert.Equal(t.Sub("shots"), ScreenshotPaths.ScriptFolder(t.Sub("shots", "end.png"), data));
        // This name has neither slash nor extension, but the folder is really there.
        Directory.CreateDirectory(t.Sub("existing"));
        Assert.Equal(t.Sub("existing"), ScreenshotPaths.ScriptFolder(t.Sub("existing"), data));

        Assert.Equal(Path.Combine(t.Sub("shots"), ScreenshotPaths.LastFrameName), ScreenshotPaths.LastFrameFile(t.Sub("shots") + "/"));
        Assert.Equal(t.Sub("end.png"), ScreenshotPaths.LastFrameFile(t.Sub("end.png")));
        // The .png ending is added only to a name without an extension.
        Assert.Equal(Path.Combine("/f", "hall.png"), ScreenshotPaths.NamedFile("/f", "hall"));
        Assert.Equal(Path.Combine("/f", "hall.jpg"), ScreenshotPaths.NamedFile("/f", "hall.jpg"));
    }
}
