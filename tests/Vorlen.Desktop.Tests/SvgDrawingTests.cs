/*
 * Checks that SVG text becomes RGBA pixels at whatever size is asked for, and that text which
 * cannot be parsed gives an error naming its source. The drawing used has an opaque red left half
 * and a half-transparent blue right half, so single pixels show scale, channel order and alpha.
 */
using Vorlen.Desktop.Rendering;

namespace Vorlen.Desktop.Tests;

public class SvgDrawingTests
{
    private const string TwoHalves = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="100" viewBox="0 0 200 100">
          <rect x="0" y="0" width="100" height="100" fill="#ff0000"/>
          <rect x="100" y="0" width="100" height="100" fill="#0000ff" fill-opacity="0.5"/>
        </svg>
        """;

    [Fact]
    public void Rasterises_at_the_asked_size_with_premultiplied_alpha()
    {
        using var drawing = SvgDrawing.Parse(TwoHalves, "halves");
        Assert.Equal((200f, 100f), (drawing.Width, drawing.Height));

        // At a fifth of the drawn size the halves meet at x = 20, so x = 5 is red and x = 35 is
        // blue.
        byte[] small = drawing.Rasterize(40, 20);
        Assert.Equal(40 * 20 * 4, small.Length);
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(small, 40, 5, 10));
        var blue = Pixel(small, 40, 35, 10);
        Assert.Equal(0, blue[0]);
        Assert.InRange(blue[2], 126, 129);   // 0.5 × 255, premultiplied
        Assert.InRange(blue[3], 126, 129);

        // the same drawing, larger: the left half is still red at the new scale
        byte[] large = drawing.Rasterize(400, 200);
        // The halves now meet at x = 200, so 199 is the last red column.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(large, 400, 199, 100));
    }

    [Theory]
    [InlineData("not svg at all")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect></svg")]
    public void Unreadable_drawings_name_the_file(string text)
    {
        var e = Assert.ThrowsAny<Exception>(() => SvgDrawing.Parse(text, "Sprites/Broken.svg"));
        // ThrowsAny also accepts derived types, while IsType demands exactly this one.
        Assert.IsType<InvalidDataException>(e);
        Assert.Contains("Sprites/Broken.svg", e.Message);
    }

    /// <summary>
    /// Rows follow each other without padding, four bytes a pixel: x = 5, y = 10 at width 40 starts
    /// at byte 1620.
    /// </summary>
    private static byte[] Pixel(byte[] rgba, int width, int x, int y) => rgba.AsSpan((y * width + x) * 4, 4).ToArray();
}
