/*
 * Checks where ResourceRoot.Locate finds the resources, given an explicit folder, the executable's
 * folder and the current folder. An explicit folder comes first, then Resources beside the
 * executable, then a checkout above the current folder, then one above the executable. Each test
 * builds its own folder tree under a TempDir, and a search without result ends in a
 * StartupException.
 */
using Vorlen.Desktop.Hosting;

namespace Vorlen.Desktop.Tests;

public class ResourceRootTests
{
    [Fact]
    public void Prefers_a_resources_folder_beside_the_executable()
    {
        using var t = new TempDir();
        Directory.CreateDirectory(t.Sub("app", "Resources"));
        MakeCheckout(t.Sub("checkout"));
        Assert.Equal(t.Sub("app", "Resources"), ResourceRoot.Locate(null, t.Sub("app"), t.Sub("checkout")));
    }

    [Fact]
    public void Walks_up_from_the_current_folder_then_from_the_executable()
    {
        using var t = new TempDir();
        MakeCheckout(t.Sub("repo"));
        Directory.CreateDirectory(t.Sub("repo", "src", "Vorlen.Desktop", "bin"));
        Directory.CreateDirectory(t.Sub("elsewhere"));

        // dotnet run from the checkout root, and from deep inside it
        Assert.Equal(t.Sub("repo", "Resources"), ResourceRoot.Locate(null, t.Sub("elsewhere"), t.Sub("repo")));
        // Neither this folder nor src holds a solution file, so the search has to climb two
        // levels.
        Assert.Equal(t.Sub("repo", "Resources"), ResourceRoot.Locate(null, t.Sub("elsewhere"), t.Sub("repo", "src", "Vorlen.Desktop")));
        // started from another folder: the executable's own place in the checkout is used
        Assert.Equal(t.Sub("repo", "Resources"), ResourceRoot.Locate(null, t.Sub("repo", "src", "Vorlen.Desktop", "bin"), t.Sub("elsewhere")));
    }

    [Fact]
    public void A_resources_folder_without_the_solution_beside_it_is_not_a_checkout()
    {
        using var t = new TempDir();
        Directory.CreateDirectory(t.Sub("stray", "Resources"));
        Directory.CreateDirectory(t.Sub("stray", "inner"));
        var e = Assert.Throws<StartupException>(() => ResourceRoot.Locate(null, t.Sub("stray", "inner"), t.Sub("stray", "inner")));
        Assert.Contains("--resources", e.Message);
    }

    [Fact]
    public void An_explicit_folder_must_exist()
    {
        using var t = new TempDir();
        // The explicit folder is returned as given, although it holds no solution file and the
        // other two paths lead nowhere.
        Assert.Equal(t.Path, ResourceRoot.Locate(t.Path, "/nowhere", "/nowhere"));
        var e = Assert.Throws<StartupException>(() => ResourceRoot.Locate(t.Sub("missing"), t.Path, t.Path));
        Assert.Contains(t.Sub("missing"), e.Message);
    }

    /// <summary>
    /// Makes the two things that mark a checkout. The folder comes first because creating it also
    /// creates root, which writing the file needs; the solution file can be empty, as only its
    /// presence counts.
    /// </summary>
    internal static void MakeCheckout(string root)
    {
        Directory.CreateDirectory(System.IO.Path.Combine(root, "Resources"));
        File.WriteAllText(System.IO.Path.Combine(root, "Vorlen.sln"), "");
    }
}
