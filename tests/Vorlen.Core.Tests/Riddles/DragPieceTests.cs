using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.View.Riddles.Drag;
using Xunit;

namespace Vorlen.Core.Tests.Riddles;

/// <summary>Pieces and their cells on a small fixture: two cells, each piece its own cell's first child, laid out below it.</summary>
public class DragPieceTests
{
    private const string Fixture = """
        { "name": "Puzzle", "rect": { "stretch": true }, "children": [
          { "name": "Cell0", "rect": { "anchor": [0.5, 0.5], "size": [200, 200], "position": [-300, 0] },
            "components": [ { "type": "Image", "Color": "#FFFFFF10" }, { "type": "DragPuzzleCell", "_index": 0 } ],
            "children": [ { "name": "Piece", "rect": { "anchor": [0.5, 0.5], "size": [160, 160], "position": [0, -350] },
              "components": [ { "type": "Image" }, { "type": "DragPuzzleElement", "_index": 0 } ] } ] },
          { "name": "Cell1", "rect": { "anchor": [0.5, 0.5], "size": [200, 200], "position": [300, 0] },
            "components": [ { "type": "Image", "Color": "#FFFFFF10" }, { "type": "DragPuzzleCell", "_index": 1 } ],
            "children": [ { "name": "Piece", "rect": { "anchor": [0.5, 0.5], "size": [160, 160], "position": [0, -350] },
              "components": [ { "type": "Image" }, { "type": "DragPuzzleElement", "_index": 1 } ] } ] } ] }
        """;

    /// <summary>Piece 0 moved by (dx, dy) canvas units: placed or not, and where it ends relative to its cell.</summary>
    [Theory]
    [InlineData(0, 350, true)]     // onto its own cell: snaps, stays
    [InlineData(0, 280, true)]     // 70 off, within half its width (80): snaps
    [InlineData(0, 250, false)]    // 100 off, over its cell but farther than half its width: stays where dropped
    [InlineData(480, 350, false)]  // onto the other cell: ignored
    public void A_piece_dropped_on_a_cell_snaps_only_onto_its_own_within_half_its_width(float dx, float dy, bool placed)
    {
        var (scene, cell, piece) = Build();
        var start = piece.Rect.WorldPosition;

        DragBy(scene, piece, new Vector2(dx, dy));

        Assert.Equal(placed, cell.IsCompleted);
        Assert.Equal(placed, piece.IsDisabled);
        if (placed)
        {
            Assert.Equal(cell.Rect.WorldPosition, piece.Rect.WorldPosition);
            Assert.Equal(0, piece.Node.SiblingIndex);
            return;
        }

        Assert.Equal(start + new Vector2(dx, dy), piece.Rect.WorldPosition, new Vec2Comparer());
        // and it can be dragged again, onto its place this time (in two halves, the pointer leads the piece)
        DragBy(scene, piece, (cell.Rect.WorldPosition - piece.Rect.WorldPosition) / 2);
        DragBy(scene, piece, cell.Rect.WorldPosition - piece.Rect.WorldPosition);
        Assert.True(cell.IsCompleted);
    }

    [Fact]
    public void A_piece_laid_out_on_its_cell_counts_as_placed_and_any_write_of_IsDraggable_disables_a_piece()
    {
        var (_, cell, piece) = Build(Fixture.Replace("\"position\": [0, -350]", "\"position\": [0, 40]"));
        Assert.True(cell.IsCompleted);
        Assert.True(piece.IsDisabled);

        var (_, _, other) = Build();
        other.IsDraggable = true;
        Assert.True(other.IsDisabled);
    }

    private static (Scene, DragPuzzleCell, DragPuzzleElement) Build(string fixture = Fixture)
    {
        var scene = new Scene();
        Installers.GameStarter.RegisterViewTypes(scene.Registry);
        var root = scene.Instantiate(new LayoutDocument("Layouts/DragFixture", fixture));
        var cell = root.Find("Cell0")!.GetComponent<DragPuzzleCell>()!;
        return (scene, cell, root.Find("Cell0/Piece")!.GetComponent<DragPuzzleElement>()!);
    }

    /// <summary>A drag from the piece's centre that moves it by the given amount: the pointer goes 1/0.8 of the way.</summary>
    private static void DragBy(Scene scene, DragPuzzleElement piece, Vector2 by)
    {
        var from = piece.Rect.WorldPosition;
        var end = from + by / DragPuzzleElement.Follow;
        scene.PointerDown(from);
        scene.PointerMove(from + Vector2.Normalize(by) * 11); // past the drag threshold, on the way
        scene.PointerMove(end);
        scene.PointerUp(end);
    }

    private sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
        public int GetHashCode(Vector2 v) => 0;
    }
}
