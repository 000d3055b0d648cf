/*
 * Gives a test a fresh folder of its own and deletes it with its contents on disposal.
 */
namespace Vorlen.Desktop.Tests;

public sealed class TempDir : IDisposable
{
    public TempDir() => Path = Directory.CreateTempSubdirectory("vorlen-desktop-").FullName;
    public string Path { get; }
    /// <summary>
    /// Only joins the names; nothing is created on disk.
    /// </summary>
    public string Sub(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);
    public void Dispose()
    {
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
