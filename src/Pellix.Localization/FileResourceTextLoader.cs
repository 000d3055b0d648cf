using Pellix.Localization.Interfaces;

namespace Pellix.Localization;

/// <summary>
/// Reads text resources from files below a root folder: the path as given, else with the
/// extension added. Used when the host supplies no loader of its own.
/// </summary>
public sealed class FileResourceTextLoader : IResourceTextLoader
{
    private readonly string _root;
    private readonly string _extension;

    public FileResourceTextLoader(string root, string extension = ".json")
    {
        string full = Path.GetFullPath(root);
        this._root = Path.EndsInDirectorySeparator(full) ? full : full + Path.DirectorySeparatorChar;
        this._extension = extension;
    }

    public string? LoadText(string path)
    {
        foreach (string candidate in new[] { path, path + _extension })
        {
            string full = Path.GetFullPath(Path.Combine(_root, candidate));
            // A path that climbs out of the root is no resource of ours.
            if (!full.StartsWith(_root, StringComparison.Ordinal) || !File.Exists(full))
                continue;
            try
            {
                return File.ReadAllText(full);
            }
            catch (IOException)
            {
                return null;
            }
            catch (UnauthorizedAccessException)
            {
                return null;
            }
        }

        return null;
    }
}
