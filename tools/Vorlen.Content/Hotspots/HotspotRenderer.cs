/*
 * Draws each screen picture with its tap areas on top and saves it as a 2400 x 1600 PNG. Command
 * compiles the case and calls RenderAll, which gathers a screen's areas once with HotspotsOf and
 * reuses them for the base picture and its alternative states. Render paints picture, grid, areas
 * and labels in that order on one surface, so later layers stay visible over earlier ones. Areas
 * are indexed [x, y] with y counted upwards, while canvas pixels count downwards; CellRect
 * converts between the two, and DrawArea and DrawLabels take their rectangles from it.
 */
using SkiaSharp;
using Svg.Skia;
using Vorlen.Content.Build;
using Vorlen.Content.Check;
using Vorlen.Data.Models;

namespace Vorlen.Content.Hotspots;

/// <summary>
/// Draws every screen picture (and every alternative state) with the tap areas over it, one
/// translucent colour per kind, the 24 x 16 grid faintly, and each area labelled with its record,
/// so an author can see at a glance whether an area sits on the object it belongs to.
/// </summary>
public static class HotspotRenderer
{
    /// <summary>
    /// Width, Height and Cell belong together: 2400 / 100 gives 24 columns and 1600 / 100 gives 16
    /// rows. CellRect counts rows from Constants.ClickAreaHeight, so row 0 touches the bottom edge
    /// only while that constant times Cell equals Height.
    /// </summary>
    public const int Width = 2400;
    public const int Height = 1600;
    private const int Cell = 100;
    private const float LabelSize = 30;

    public enum Kind
    {
        ClueHolder,
        Transition,
        Riddle,
        Reaction,
    }

    /// <summary>
    /// Reaction takes the default arm, and so would a kind added later without an arm of its own.
    /// </summary>
    public static SKColor ColourOf(Kind kind) => kind switch
    {
        Kind.ClueHolder => new SKColor(255, 196, 0),
        Kind.Transition => new SKColor(40, 140, 255),
        Kind.Riddle => new SKColor(230, 40, 200),
        _ => new SKColor(40, 220, 90),
    };

    public sealed record Hotspot(Kind Kind, string Label, bool[,] Area);

    public static int Command(RepositoryPaths paths, string directory, TextWriter output, TextWriter errors)
    {
        var compiled = CaseCompiler.Compile(paths.CaseDirectory);
        foreach (var finding in compiled.Findings) errors.WriteLine(finding);
        Directory.CreateDirectory(directory);
        var written = RenderAll(compiled, paths.ResourcesDirectory, Path.Combine(paths.ResourcesDirectory, "Fonts", "b52 SDF.ttf"), directory, errors);
        output.WriteLine("wrote " + written + " pictures to " + directory);
        // Compile findings and single missing pictures do not fail the command. It returns 1 only
        // when the case has screens and not one picture was written.
        return written > 0 || compiled.GameData.Screens.Count == 0 ? 0 : 1;
    }

    /// <summary>Renders every screen and state; returns how many PNGs were written. Missing pictures are told and skipped.</summary>
    public static int RenderAll(CompiledCase compiled, string resourcesDirectory, string fontFile, string directory, TextWriter errors)
    {
        var resources = new ResourceIndex(resourcesDirectory);
        // Without the font file the typeface is null and the pictures are still drawn, only
        // without labels.
        using var typeface = File.Exists(fontFile) ? SKTypeface.FromFile(fontFile) : null;
        var count = 0;
        foreach (var screen in compiled.GameData.Screens.OfType<ScreenEntity>())
        {
            var folder = "Sprites/Screens/" + CheckContext.PictureFolder(screen.Location) + "/";
            var hotspots = HotspotsOf(screen);
            // The base picture is named after the screen id. OfType drops states whose path is
            // null, so they add no picture of their own.
            var pictures = new[] { screen.Id }.Concat(screen.AdditionalStates.Select(s => s.Path).OfType<string>());
            foreach (var picture in pictures)
            {
                var file = resources.PictureFile(folder + picture);
                if (file == null)
                {
                    errors.WriteLine("hotspots: " + screen.Id + ": no picture " + folder + picture);
                    continue;
                }
                using var image = Render(file, hotspots, typeface);
                using var png = image.Encode(SKEncodedImageFormat.Png, 100);
                // Replaces path separators, spaces and other characters outside the allowed set,
                // so the name stays a single file in the output folder: "Office/Desk 2" becomes
                // "Office_Desk_2".
                var name = new string(picture.Select(ch => char.IsAsciiLetterOrDigit(ch) || ch is '.' or '_' or '-' ? ch : '_').ToArray());
                using var stream = File.Create(Path.Combine(directory, name + ".png"));
                png.SaveTo(stream);
                count++;
            }
        }
        return count;
    }

    public static List<Hotspot> HotspotsOf(ScreenEntity screen)
    {
        var list = new List<Hotspot>();
        list.AddRange(screen.AreaClueHolders.Select(h => new Hotspot(Kind.ClueHolder, h.Clue?.Id ?? "?", h.Area)));
        list.AddRange(screen.Transitions.Select(t => new Hotspot(Kind.Transition, "-> " + t.ScreenId, t.Area)));
        list.AddRange(screen.Riddles.Select(r => new Hotspot(Kind.Riddle, r.Id, r.Area)));
        list.AddRange(screen.Reactions.Select(r => new Hotspot(Kind.Reaction, r.Id, r.Area)));
        // Areas without a set cell are dropped because DrawLabels takes the first cell of each
        // area and would throw on an empty one.
        return list.Where(h => Cells(h.Area).Any()).ToList();
    }

    /// <summary>
    /// The file may be a PNG as well as an SVG. The caller owns the returned image and must dispose
    /// of it.
    /// </summary>
    public static SKImage Render(string svgFile, IReadOnlyList<Hotspot> hotspots, SKTypeface? typeface)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        DrawPicture(canvas, svgFile);
        DrawGrid(canvas);
        foreach (var h in hotspots) DrawArea(canvas, h);
        DrawLabels(canvas, hotspots, typeface);
        return surface.Snapshot();
    }

    /// <summary>
    /// Stretches the picture over the whole canvas without keeping its proportions, so that it
    /// lines up with the grid. A picture that decodes or loads as null leaves the black background.
    /// </summary>
    private static void DrawPicture(SKCanvas canvas, string file)
    {
        if (file.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            using var bitmap = SKBitmap.Decode(file);
            if (bitmap != null) {
                using var image = SKImage.FromBitmap(bitmap);
                canvas.DrawImage(image, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            }
            return;
        }
        using var svg = new SKSvg();
        var picture = svg.Load(file);
        if (picture == null) return;
        var bounds = picture.CullRect;
        canvas.Save();
        // A 1200 x 800 drawing is scaled by 2 both ways. The check avoids dividing by zero, and
        // Save and Restore keep the scale from affecting the grid and areas drawn next.
        if (bounds.Width > 0 && bounds.Height > 0) canvas.Scale(Width / bounds.Width, Height / bounds.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static void DrawGrid(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, 50), StrokeWidth = 2, IsStroke = true };
        for (var x = Cell; x < Width; x += Cell) canvas.DrawLine(x, 0, x, Height, paint);
        for (var y = Cell; y < Height; y += Cell) canvas.DrawLine(0, y, Width, y, paint);
    }

    /// <summary>The pixel rectangle of a cell: row 0 is the bottom row of the picture.</summary>
    public static SKRect CellRect(int x, int y) =>
        new(x * Cell, (Constants.ClickAreaHeight - 1 - y) * Cell, (x + 1) * Cell, (Constants.ClickAreaHeight - y) * Cell);

    private static void DrawArea(SKCanvas canvas, Hotspot h)
    {
        var colour = ColourOf(h.Kind);
        using var fill = new SKPaint { Color = colour.WithAlpha(70), IsStroke = false };
        using var edge = new SKPaint { Color = colour.WithAlpha(230), IsStroke = true, StrokeWidth = 5 };
        foreach (var (x, y) in Cells(h.Area))
        {
            // With a ClickAreaHeight of 16, cell (0, 0) covers x 0 to 100 and y 1500 to 1600, at
            // the bottom left.
            var rect = CellRect(x, y);
            canvas.DrawRect(rect, fill);
            // Outline only the area's outer edges, so neighbouring cells read as one shape.
            if (!IsSet(h.Area, x - 1, y)) canvas.DrawLine(rect.Left, rect.Top, rect.Left, rect.Bottom, edge);
            if (!IsSet(h.Area, x + 1, y)) canvas.DrawLine(rect.Right, rect.Top, rect.Right, rect.Bottom, edge);
            // Row y + 1 lies above this one on the picture, so its absence calls for the top edge.
            if (!IsSet(h.Area, x, y + 1)) canvas.DrawLine(rect.Left, rect.Top, rect.Right, rect.Top, edge);
            if (!IsSet(h.Area, x, y - 1)) canvas.DrawLine(rect.Left, rect.Bottom, rect.Right, rect.Bottom, edge);
        }
    }

    private static void DrawLabels(SKCanvas canvas, IReadOnlyList<Hotspot> hotspots, SKTypeface? typeface)
    {
        if (typeface == null) return;
        using var font = new SKFont(typeface, LabelSize);
        using var back = new SKPaint { Color = new SKColor(0, 0, 0, 170) };
        var placed = new List<SKRect>();
        foreach (var h in hotspots)
        {
            // The label goes at the top-left cell of the area, moved down past labels already there.
            var (x, y) = Cells(h.Area).OrderByDescending(c => c.Y).ThenBy(c => c.X).First();
            var cell = CellRect(x, y);
            var width = font.MeasureText(h.Label);
            // The box is 36 pixels high and each move is 38, so a label pushed below another
            // leaves a gap of 2. The moved box is what gets stored, so later labels avoid its
            // final place.
            var box = new SKRect(cell.Left + 4, cell.Top + 6, cell.Left + 16 + width, cell.Top + 12 + LabelSize);
            while (placed.Any(p => p.IntersectsWith(box))) box.Offset(0, LabelSize + 8);
            placed.Add(box);
            canvas.DrawRect(box, back);
            using var text = new SKPaint { Color = ColourOf(h.Kind), IsAntialias = true };
            canvas.DrawText(h.Label, box.Left + 6, box.Bottom - 8, SKTextAlign.Left, font, text);
        }
    }

    /// <summary>
    /// Positions outside the grid count as not set, so DrawArea can probe neighbours at -1 or past
    /// the end, and areas at the border get their outer edge.
    /// </summary>
    private static bool IsSet(bool[,] area, int x, int y) =>
        x >= 0 && y >= 0 && x < area.GetLength(0) && y < area.GetLength(1) && area[x, y];

    public static IEnumerable<(int X, int Y)> Cells(bool[,] area)
    {
        for (var x = 0; x < area.GetLength(0); x++)
            for (var y = 0; y < area.GetLength(1); y++)
                if (area[x, y]) yield return (x, y);
    }
}
