/*
 * Looks up the repository's paths once and shares the result with the tests of this assembly.
 */
namespace Vorlen.Content.Tests;

public static class Repository
{
    public static RepositoryPaths Paths { get; } = RepositoryPaths.Find();
    public static string Root => Paths.Root;
}
