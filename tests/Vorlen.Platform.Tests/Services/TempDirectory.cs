/*
 * Gives a test its own scratch folder on the real file system: the constructor creates it, the
 * helpers resolve and write files inside it, and Dispose deletes the whole tree.
 */
namespace Vorlen.Platform.Tests.Services;

/// <summary>A fresh folder under the system's temporary folder, removed when disposed.</summary>
public sealed class TempDirectory : IDisposable
{
    public TempDirectory()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "vorlen-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string relative) => System.IO.Path.Combine(Path, relative);

    public string Write(string relative, string text)
    {
        var file = File(relative);
        // Creates missing parent folders first, so "a/b.txt" works without preparation; a folder
        // that already exists is left as it is.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        System.IO.File.WriteAllText(file, text);
        return file;
    }

    public string Write(string relative, byte[] bytes)
    {
        var file = File(relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        System.IO.File.WriteAllBytes(file, bytes);
        return file;
    }

    public void Dispose()
    {
        // A failed delete, such as one blocked by an open file, must not fail the test; exceptions
        // other than IOException still get out.
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
