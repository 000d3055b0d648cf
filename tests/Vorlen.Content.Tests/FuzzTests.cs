using Vorlen.Content.Fuzz;
using Vorlen.Headless;

namespace Vorlen.Content.Tests;

public class FuzzTests
{
    /// <summary>A short seeded run in every test pass; the long one is <c>fuzz --minutes N</c>.</summary>
    [Fact]
    public void Damaged_files_fail_only_in_their_loaders_own_words()
    {
        var report = new Fuzzer(HeadlessGame.FindResourcesDirectory(), seed: 1).Run(casesPerTarget: 120);

        Assert.Equal(5, report.Cases.Count);
        Assert.All(report.Cases.Values, count => Assert.Equal(120, count));
        Assert.Empty(report.Findings.Select(f => $"{f.Target} case {f.Case}: {f.ExceptionType}: {f.Message}"));
    }
}
