using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>A picture (or, without one, a solid rectangle in the tint colour) filling its node's rectangle.</summary>
public class Image : Component, IDrawable, IRaycastTarget
{
    [LayoutField] public Picture? Picture { get; set; }
    [LayoutField] public UiColor Color { get; set; } = UiColor.White;

    /// <summary>Keeps the picture's aspect ratio, centred inside the rectangle.</summary>
    [LayoutField] public bool PreserveAspect { get; set; }

    [LayoutField] public FillMethod FillMethod { get; set; }

    /// <summary>0..1 of the picture shown when a fill method is set.</summary>
    [LayoutField] public float FillAmount { get; set; } = 1f;

    /// <summary>0: fills from the left (bottom); 1: from the right (top).</summary>
    [LayoutField] public int FillOrigin { get; set; }

    [LayoutField] public bool RaycastTarget { get; set; } = true;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Sets the rectangle's size to the picture's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Picture is { } p) Rect.SetSize(new Vector2(p.Width, p.Height));
    }

    /// <summary>The part of the local rectangle the picture covers (after preserve aspect), with its texture coordinates.</summary>
    public void ComputeQuad(Rect rect, out Rect drawn, out float u0, out float v0, out float u1, out float v1)
    {
        drawn = rect;
        if (PreserveAspect && Picture is { Width: > 0, Height: > 0 } p && rect.Width > 0 && rect.Height > 0)
        {
            var pa = (float)p.Width / p.Height;
            var ra = rect.Width / rect.Height;
            if (pa > ra)
            {
                var h = rect.Width / pa;
                drawn = new Rect(rect.X, rect.Y + (rect.Height - h) / 2, rect.Width, h);
            }
            else
            {
                var w = rect.Height * pa;
                drawn = new Rect(rect.X + (rect.Width - w) / 2, rect.Y, w, rect.Height);
            }
        }
        u0 = 0; v0 = 0; u1 = 1; v1 = 1;
        if (FillMethod == FillMethod.None) return;
        var f = Math.Clamp(FillAmount, 0f, 1f);
        if (FillMethod == FillMethod.Horizontal)
        {
            var w = drawn.Width * f;
            if (FillOrigin == 0) { drawn = drawn with { Width = w }; u1 = f; }
            else { drawn = new Rect(drawn.XMax - w, drawn.Y, w, drawn.Height); u0 = 1 - f; }
        }
        else
        {
            var h = drawn.Height * f;
            // Texture v runs downwards: the bottom of the picture is v = 1.
            if (FillOrigin == 0) { drawn = drawn with { Height = h }; v0 = 1 - f; }
            else { drawn = new Rect(drawn.X, drawn.YMax - h, drawn.Width, h); v1 = f; }
        }
    }

    public virtual void Draw(in DrawContext ctx)
    {
        var color = Color;
        if (color.A * ctx.Alpha <= 0f) return;
        if (FillMethod != FillMethod.None && FillAmount <= 0f) return;
        ComputeQuad(ctx.LocalRect, out var r, out var u0, out var v0, out var u1, out var v1);
        var m = ctx.World;
        ctx.Sink.DrawImage(new ImageDraw
        {
            Picture = Picture,
            BottomLeft = Vector2.Transform(new Vector2(r.X, r.Y), m),
            TopLeft = Vector2.Transform(new Vector2(r.X, r.YMax), m),
            TopRight = Vector2.Transform(new Vector2(r.XMax, r.YMax), m),
            BottomRight = Vector2.Transform(new Vector2(r.XMax, r.Y), m),
            U0 = u0, V0 = v0, U1 = u1, V1 = v1,
            Color = color.WithAlpha(color.A * ctx.Alpha),
            Node = Node,
        });
    }
}
