using Microsoft.Xna.Framework.Graphics;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Vector2 = System.Numerics.Vector2;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// Draws the scene's draw commands with one sprite batch: pictures as textured quads, texts
/// through the font atlases, lines as thin quads, clips as scissor rectangles. Everything is
/// clipped to the canvas's area, so the bars around it stay clear.
/// </summary>
public sealed class SceneRenderer : IDrawSink, IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly SpriteBatch _batch;
    private readonly PictureTextures _pictures;
    private readonly FontLibrary _fonts;
    private readonly Texture2D _white;
    private readonly RasterizerState _scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly Stack<Rectangle> _clips = new();
    private readonly GlyphSink _glyphSink;
    private Dictionary<Node, StandIn> _standIns = new();
    private Dictionary<Node, StandIn> _nextStandIns = new();
    private CanvasMapping _map;
    private Rectangle _clip;
    private bool _drawing;

    public SceneRenderer(GraphicsDevice device, PictureTextures pictures, FontLibrary fonts)
    {
        this._device = device;
        this._pictures = pictures;
        this._fonts = fonts;
        _batch = new SpriteBatch(device);
        _glyphSink = new GlyphSink(device);
        _white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        _white.SetData([Color.White]);
    }

    /// <summary>Sprites queued in the last frame (for the frame statistics).</summary>
    public int Sprites { get; private set; }

    public CanvasMapping Mapping => _map;

    public void Begin(CanvasMapping mapping)
    {
        _map = mapping;
        var (x, y, w, h) = mapping.ScreenArea();
        _clip = Intersect(new Rectangle(x, y, w, h), _device.PresentationParameters.Bounds);
        _clips.Clear();
        Sprites = 0;
        StandInDraws = 0;
        StartBatch();
    }

    public void End()
    {
        (_standIns, _nextStandIns) = (_nextStandIns, _standIns);
        _nextStandIns.Clear();
        if (!_drawing) return;
        _batch.End();
        _drawing = false;
    }

    /// <summary>Draws in the last frame that showed a picture still being made in place of its own.</summary>
    public int StandInDraws { get; private set; }

    private void StartBatch()
    {
        _device.ScissorRectangle = _clip;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, _scissored);
        _drawing = true;
    }

    private bool Clipped => _clip.Width <= 0 || _clip.Height <= 0;

    public void PushClip(Rect canvasRect)
    {
        _clips.Push(_clip);
        var a = _map.ToScreen(new Vector2(canvasRect.X, canvasRect.YMax));
        var b = _map.ToScreen(new Vector2(canvasRect.XMax, canvasRect.Y));
        int x0 = (int)MathF.Floor(Math.Min(a.X, b.X)), y0 = (int)MathF.Floor(Math.Min(a.Y, b.Y));
        int x1 = (int)MathF.Ceiling(Math.Max(a.X, b.X)), y1 = (int)MathF.Ceiling(Math.Max(a.Y, b.Y));
        SetClip(Intersect(_clip, new Rectangle(x0, y0, x1 - x0, y1 - y0)));
    }

    public void PopClip()
    {
        if (_clips.Count > 0) SetClip(_clips.Pop());
    }

    private void SetClip(Rectangle next)
    {
        if (next == _clip) return;
        // The scissor applies when the batch is flushed, so each clip change flushes what came before.
        if (_drawing) _batch.End();
        _clip = next;
        if (Clipped)
        {
            _drawing = false;
            return;
        }
        StartBatch();
    }

    public void DrawImage(in ImageDraw image)
    {
        if (Clipped || image.Color.A <= 0) return;
        var tl = _map.ToScreen(image.TopLeft);
        var tr = _map.ToScreen(image.TopRight);
        var bl = _map.ToScreen(image.BottomLeft);
        var xAxis = tr - tl;
        var yAxis = bl - tl;
        float width = xAxis.Length(), height = yAxis.Length();
        if (width < 1e-3f || height < 1e-3f) return;

        Texture2D texture = _white;
        Rectangle source = new(0, 0, 1, 1);
        var effects = SpriteEffects.None;
        if (image.Picture is { } picture)
        {
            float du = Math.Abs(image.U1 - image.U0), dv = Math.Abs(image.V1 - image.V0);
            if (du <= 0 || dv <= 0) return;
            var texture2 = _pictures.Get(picture, width / du, height / dv);
            var drawn = new StandIn(picture, image.U0, image.V0, image.U1, image.V1, du, dv);
            if (texture2 is null && image.Node is not null && _standIns.TryGetValue(image.Node, out var before) && !ReferenceEquals(before.Picture, picture))
            {
                // Until its new picture is made, a widget keeps showing the one it showed before.
                texture2 = _pictures.Get(before.Picture, width / before.DU, height / before.DV);
                drawn = before;
                if (texture2 is not null) StandInDraws++;
            }
            if (texture2 is null) return;
            if (image.Node is not null) _nextStandIns[image.Node] = drawn;
            texture = texture2;
            source = SourceRect(texture, drawn.U0, drawn.V0, drawn.U1, drawn.V1, ref effects);
        }

        var position = tl;
        // A mirrored quad (negative scale on one axis) is drawn from its other corner, flipped.
        if (xAxis.X * yAxis.Y - xAxis.Y * yAxis.X < 0)
        {
            position = bl;
            effects ^= SpriteEffects.FlipVertically;
        }
        float rotation = MathF.Atan2(xAxis.Y, xAxis.X);
        var scale = new XnaVector2(width / source.Width, height / source.Height);
        _batch.Draw(texture, ToXna(position), source, Premultiplied(image.Color), rotation, XnaVector2.Zero, scale, effects, 0);
        Sprites++;
    }

    private readonly record struct StandIn(Picture Picture, float U0, float V0, float U1, float V1, float DU, float DV);

    /// <summary>Texture coordinates (0..1, v down) as a texel rectangle; reversed ranges become flips.</summary>
    public static Rectangle SourceRect(Texture2D texture, float u0, float v0, float u1, float v1, ref SpriteEffects effects)
        => SourceRect(texture.Width, texture.Height, u0, v0, u1, v1, ref effects);

    public static Rectangle SourceRect(int textureWidth, int textureHeight, float u0, float v0, float u1, float v1, ref SpriteEffects effects)
    {
        if (u1 < u0) { (u0, u1) = (u1, u0); effects ^= SpriteEffects.FlipHorizontally; }
        if (v1 < v0) { (v0, v1) = (v1, v0); effects ^= SpriteEffects.FlipVertically; }
        int x0 = (int)MathF.Round(Math.Clamp(u0, 0, 1) * textureWidth);
        int y0 = (int)MathF.Round(Math.Clamp(v0, 0, 1) * textureHeight);
        int x1 = (int)MathF.Round(Math.Clamp(u1, 0, 1) * textureWidth);
        int y1 = (int)MathF.Round(Math.Clamp(v1, 0, 1) * textureHeight);
        return new Rectangle(x0, y0, Math.Max(1, x1 - x0), Math.Max(1, y1 - y0));
    }

    /// <summary>The whole pixel size a text is drawn at under a mapping (glyphs are made at whole sizes); 0 when it is not drawn.</summary>
    public static float TextPixels(in TextDraw text, CanvasMapping map)
    {
        if (text.Length <= 0 || text.Color.A <= 0 || !(text.Size > 0)) return 0;
        float sy = Math.Abs(text.Scale.Y == 0 ? 1 : text.Scale.Y);
        float exact = text.Size * sy * map.Scale;
        return exact < 1f ? 0 : MathF.Max(1, MathF.Round(exact));
    }

    private static string Run(in TextDraw text) =>
        text.Start == 0 && text.Length == text.Text.Length ? text.Text : text.Text.Substring(text.Start, text.Length);

    /// <summary>
    /// Makes the glyphs a text needs before the frame's drawing starts. Filling a glyph into its
    /// atlas waits for the graphics device to finish all the work queued so far; at the start of
    /// a frame there is none, while in the middle of the drawing there is the frame itself.
    /// </summary>
    public void PrepareGlyphs(in TextDraw text, CanvasMapping map)
    {
        float px = TextPixels(text, map);
        if (px <= 0) return;
        var (face, _) = _fonts.Resolve(text.Font, text.FontName, text.Bold);
        if (!_glyphsMade.Add((face, px, text.Text, text.Start, text.Length))) return;
        if (_glyphsMade.Count > 20000) _glyphsMade.Clear();
        face.System.GetFont(px).DrawText(_glyphSink, Run(text), XnaVector2.Zero, Color.White);
    }

    private readonly HashSet<(FontLibrary.Face Face, float Px, string Text, int Start, int Length)> _glyphsMade = new();

    /// <summary>Takes the glyph quads of a text drawn only to have its glyphs made, and draws nothing.</summary>
    private sealed class GlyphSink : FontStashSharp.Interfaces.IFontStashRenderer
    {
        public GlyphSink(GraphicsDevice device) => GraphicsDevice = device;

        public GraphicsDevice GraphicsDevice { get; }

        public void Draw(Texture2D texture, XnaVector2 pos, Rectangle? src, Color color, float rotation, XnaVector2 scale, float depth)
        {
        }
    }

    public void DrawText(in TextDraw text)
    {
        if (Clipped) return;
        float px = TextPixels(text, _map);
        if (px <= 0) return;
        float sy = Math.Abs(text.Scale.Y == 0 ? 1 : text.Scale.Y), sx = Math.Abs(text.Scale.X == 0 ? 1 : text.Scale.X);
        // The horizontal scale keeps the run as wide as it was laid out.
        var (face, faux) = _fonts.Resolve(text.Font, text.FontName, text.Bold);
        var font = face.System.GetFont(px);
        string run = Run(text);

        float laidOut = text.Width * sx * _map.Scale;
        float natural = _fonts.Advance(face, px, run) + (faux ? px * FontLibrary.FauxBoldOffset : 0);
        float stretch = laidOut > 0 && natural > 0 ? laidOut / natural : sx / sy;
        float rotation = -text.Rotation;
        var origin = _map.ToScreen(text.Origin);
        var color = Premultiplied(text.Color);
        var scale = new XnaVector2(stretch, 1);

        font.DrawText(_batch, run, ToXna(origin), color, rotation, XnaVector2.Zero, scale);
        Sprites++;
        if (faux)
        {
            var along = new Vector2(MathF.Cos(rotation), MathF.Sin(rotation)) * (px * FontLibrary.FauxBoldOffset * stretch);
            font.DrawText(_batch, run, ToXna(origin + along), color, rotation, XnaVector2.Zero, scale);
            Sprites++;
        }
        if (text.Strike)
        {
            float lineHeight = text.LineHeight > 0 ? text.LineHeight * sy * _map.Scale : font.LineHeight;
            float thickness = MathF.Max(1, px / 14f);
            var down = new Vector2(-MathF.Sin(rotation), MathF.Cos(rotation)) * (lineHeight * 0.55f);
            var start = origin + down;
            var end = start + new Vector2(MathF.Cos(rotation), MathF.Sin(rotation)) * MathF.Max(laidOut, natural * stretch);
            Segment(start, end, thickness, color);
        }
    }

    public void DrawPolyline(in PolylineDraw line)
    {
        if (Clipped || line.Color.A <= 0 || line.Points.Length < 2 || !(line.Width > 0)) return;
        var points = line.Points.Span;
        float thickness = MathF.Max(1, line.Width * _map.Scale);
        var color = Premultiplied(line.Color);
        int count = line.Closed ? points.Length : points.Length - 1;
        for (int i = 0; i < count; i++)
        {
            var a = _map.ToScreen(points[i]);
            var b = _map.ToScreen(points[(i + 1) % points.Length]);
            Segment(a, b, thickness, color);
            // A square over each inner joint fills the notch between two segments at an angle.
            if (i > 0 || line.Closed) Joint(a, b - a, thickness, color);
        }
    }

    private void Segment(Vector2 a, Vector2 b, float thickness, Color color)
    {
        var d = b - a;
        float length = d.Length();
        if (length < 1e-3f) return;
        _batch.Draw(_white, ToXna(a), null, color, MathF.Atan2(d.Y, d.X), new XnaVector2(0, 0.5f), new XnaVector2(length, thickness), SpriteEffects.None, 0);
        Sprites++;
    }

    private void Joint(Vector2 at, Vector2 direction, float thickness, Color color)
    {
        float angle = direction.LengthSquared() > 0 ? MathF.Atan2(direction.Y, direction.X) : 0;
        _batch.Draw(_white, ToXna(at), null, color, angle, new XnaVector2(0.5f, 0.5f), new XnaVector2(thickness, thickness), SpriteEffects.None, 0);
        Sprites++;
    }

    /// <summary>The scene's colours have straight alpha; the batch blends premultiplied.</summary>
    public static Color Premultiplied(UiColor c)
    {
        float a = Math.Clamp(c.A, 0, 1);
        static int Byte(float v) => (int)MathF.Round(v * 255f);
        return new Color(Byte(Math.Clamp(c.R, 0, 1) * a), Byte(Math.Clamp(c.G, 0, 1) * a), Byte(Math.Clamp(c.B, 0, 1) * a), Byte(a));
    }

    private static XnaVector2 ToXna(Vector2 v) => new(v.X, v.Y);

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        var r = Rectangle.Intersect(a, b);
        return r.Width <= 0 || r.Height <= 0 ? Rectangle.Empty : r;
    }

    public void Dispose()
    {
        _batch.Dispose();
        _white.Dispose();
        _scissored.Dispose();
    }
}
