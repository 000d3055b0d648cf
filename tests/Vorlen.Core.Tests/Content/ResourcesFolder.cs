/*
 * Walks up the parents of the test binaries' directory, then those of the calling source file's,
 * and returns the first existing path under a Resources folder.
 */
using System.Runtime.CompilerServices;

namespace Vorlen.Core.Tests.Content;

/// <summary>Finds the repository's Resources folder from the test binaries.</summary>
internal static class ResourcesFolder
{
    /// <summary>
    /// Callers leave sourceFile out: the compiler fills in their own path, the second starting
    /// point.
    /// </summary>
    public static string File(string relativePath, [CallerFilePath] string sourceFile = "")
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Path.GetDirectoryName(sourceFile)! })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "Resources", relativePath);
                if (System.IO.File.Exists(candidate)) return candidate;
            }
        }

        throw new FileNotFoundException("No Resources/" + relativePath + " above " + AppContext.BaseDirectory);
    }
}
