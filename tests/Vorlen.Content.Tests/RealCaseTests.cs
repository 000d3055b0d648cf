/*
 * Checks the real case from its source files to the loaded game. The case is compiled once and
 * shared, then compared with the committed outputs, compiled again to compare the two results, run
 * through the checker and read back through the game's own repositories. Two further tests stand
 * apart: one compiles each shipped layout with the game's widgets, the other uses the small
 * fixture to pin down how areas map to cells and pixels.
 */
using Vorlen.Content.Build;
using Vorlen.Content.Check;
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Content;
using Vorlen.Logic.Repositories.Locations;
using Vorlen.Logic.Repositories.Reactions;
using Vorlen.Logic.Repositories.Screens;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Content.Tests;

/// <summary>The real case under content/case and the outputs committed from it.</summary>
public class RealCaseTests
{
    /// <summary>
    /// Compiled on first use and shared by the tests, which must not change it. If compiling
    /// throws, Lazy keeps the exception and each test that asks for the value fails with it.
    /// </summary>
    private static readonly Lazy<CompiledCase> Compiled = new(() => CaseCompiler.Compile(Repository.Paths.CaseDirectory));

    [Fact]
    public void Committed_outputs_are_what_build_writes()
    {
        foreach (var (path, text) in CaseOutputs.Render(Compiled.Value))
        {
            // The comparison is exact, so even a changed line ending counts as stale.
            var committed = File.ReadAllText(Path.Combine(Repository.Root, path));
            Assert.True(committed == text, path + " is stale: run `dotnet run --project tools/Vorlen.Content -- build` and commit it");
        }
    }

    [Fact]
    public void Build_is_deterministic()
    {
        // Compiles afresh instead of using the shared value, since rendering one compiled case
        // twice would not show differences that arise while compiling.
        var again = CaseCompiler.Compile(Repository.Paths.CaseDirectory);
        Assert.Equal(CaseOutputs.Render(Compiled.Value), CaseOutputs.Render(again));
        // A carriage return would make the output depend on the platform that built it.
        Assert.All(CaseOutputs.Render(again), o => Assert.DoesNotContain('\r', o.Text));
    }

    [Fact]
    public void Check_of_the_real_case_finds_no_errors()
    {
        var report = CaseChecker.Check(Compiled.Value, Repository.Paths.ResourcesDirectory);
        Assert.True(report.Errors == 0, string.Join("\n", report.Findings.Where(f => f.Severity == Severity.Error)));
        // Every word the game shows is the toolkit's text: no picture carries words that would not appear.
        Assert.DoesNotContain(report.Findings, f => f.RecordId == "(picture)");
    }

    [Fact]
    public void The_committed_content_loads_through_the_games_repositories()
    {
        var log = new MemoryLog();
        // The log is shared with the screen repository below, so errors from either end up in the
        // one list checked at the end.
        var resources = new FileResources(Repository.Paths.ResourcesDirectory, new FrameLoop(), log);
        var repository = new GameDataRepository(new GameDataPathProvider(), new ResourceRepository(resources),
            new GameDataFactory(), Array.Empty<IPostLoadGameDataSystem>());
        var data = repository.GetGameData();
        var compiled = Compiled.Value.GameData;

        // Compares the ids in order, so a lost, added or moved record fails.
        Assert.Equal(compiled.Screens.Select(s => s.Id), data.Screens.Select(s => s.Id));
        Assert.Equal(compiled.Clues.Select(c => c.Id), data.Clues.Select(c => c.Id));
        Assert.Equal(compiled.Reactions.Count, data.Reactions.Count);

        var screens = new ScreenRepository(repository, log);
        var start = screens.GetStartScreen()!;
        Assert.True(start.Location == "Office" && ((ScreenEntity)start).StartLocation, "the first screen starts the Office");
        Assert.Same(start, new LocationsRepository(repository).GetStartScreen(start.Location));

        // Records that stand in two places are one record once loaded.
        var clues = new ClueRepository(repository);
        // Same compares references: a holder with an equal copy of the clue would fail, because a
        // change to one would not show in the other.
        foreach (var holder in data.Screens.SelectMany(s => s.AreaClueHolders))
            Assert.Same(clues.GetClue(holder.Clue.Id), holder.Clue);
        var reactions = new ReactionRepository(repository);
        foreach (var reaction in data.Screens.SelectMany(s => s.Reactions))
            Assert.Same(reactions.Get(reaction.Id), reaction);
        foreach (var riddle in data.Screens.SelectMany(s => s.Riddles))
            Assert.Same(data.Riddles.First(r => r.Id == riddle.Id), riddle);
        // Stands last so that it also covers errors logged by the lookups above.
        Assert.Empty(log.ErrorLines);
    }

    [Fact]
    public void Every_shipped_layout_loads_with_the_games_widgets_and_fills_every_required_field()
    {
        // The headless game supplies the widget registry and the resources that the layouts are
        // compiled against.
        var scene = Vorlen.Headless.HeadlessGame.Create().Scene;
        var root = Repository.Paths.ResourcesDirectory;
        // Turns files into resource names: Layouts\MainScene.json becomes "Layouts/MainScene".
        // Files under Json/ are left out because they are not layouts.
        var layouts = Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Where(path => !path.StartsWith("Json/", StringComparison.Ordinal))
            .Select(path => path[..^".json".Length])
            .Order(StringComparer.Ordinal)
            .ToList();
        // These two known names guard against a search that finds nothing, which would let the
        // loop pass without testing a layout.
        Assert.Contains("Layouts/MainScene", layouts);
        Assert.Contains("Prefabs/Riddles/OfficeLocker/OfficeLocker", layouts);

        // Failures are collected so that one run names each bad layout; an exception of another
        // type still stops the test at once.
        var failures = new List<string>();
        foreach (var path in layouts)
        {
            try
            {
                var layout = scene.Resources!.LoadLayout(path) ?? throw new InvalidOperationException(path + " does not load");
                new LayoutLoader(scene.Registry, scene.Resources).Compile(layout);
            }
            catch (Exception e) when (e is LayoutException or InvalidOperationException)
            {
                failures.Add(e.Message);
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Fact]
    public void Areas_are_built_from_cell_rectangles_with_row_zero_at_the_bottom()
    {
        using var fixture = new CaseFixture();
        var data = fixture.Compile().GameData;
        var holder = data.Screens[0].AreaClueHolders[0];
        var cells = Hotspots.HotspotRenderer.Cells(holder.Area).ToHashSet();
        // The rectangle [10, 5, 2, 2] is column, row, width and height, so it covers columns 10
        // and 11 in rows 5 and 6.
        Assert.Equal(new HashSet<(int, int)> { (10, 5), (11, 5), (10, 6), (11, 6) }, cells);
        // The first index is the column and the second the row, on a grid of 24 by 16.
        Assert.Equal(24, holder.Area.GetLength(0));
        Assert.Equal(16, holder.Area.GetLength(1));
        // Pixels count from the top and rows from the bottom: with 100-pixel cells, row 5 of 16
        // has ten rows above it, so its top edge is at 1000.
        Assert.Equal(new SKRectLike(1000, 1000, 1100, 1100), SKRectLike.Of(Hotspots.HotspotRenderer.CellRect(10, 5)));
    }

    private readonly record struct SKRectLike(float Left, float Top, float Right, float Bottom)
    {
        public static SKRectLike Of(SkiaSharp.SKRect r) => new(r.Left, r.Top, r.Right, r.Bottom);
    }
}
