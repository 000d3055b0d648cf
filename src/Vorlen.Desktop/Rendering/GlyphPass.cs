using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// A walk over the frame's drawing before it is drawn that makes the glyphs its texts need
/// (<see cref="SceneRenderer.PrepareGlyphs"/>), so no glyph is filled into an atlas while the
/// frame's own drawing waits in the graphics device.
/// </summary>
public sealed class GlyphPass : IDrawSink
{
    private readonly SceneRenderer _renderer;

    public GlyphPass(SceneRenderer renderer) => _renderer = renderer;

    /// <summary>The mapping the frame is drawn with.</summary>
    public CanvasMapping Mapping { get; set; }

    public void DrawText(in TextDraw text) => _renderer.PrepareGlyphs(text, Mapping);

    public void DrawImage(in ImageDraw image)
    {
    }

    public void DrawPolyline(in PolylineDraw line)
    {
    }

    public void PushClip(Rect canvasRect)
    {
    }

    public void PopClip()
    {
    }
}
