using System.Numerics;

namespace Vorlen.Desktop.Rendering;

/// <summary>
/// How the scene's canvas (y up) sits in the window (y down): scaled uniformly to fit, centred,
/// with bars on the sides or top and bottom where the aspect ratios differ.
/// </summary>
public readonly record struct CanvasMapping(float Scale, float OffsetX, float OffsetY, float CanvasWidth, float CanvasHeight)
{
    public static CanvasMapping Fit(float canvasWidth, float canvasHeight, int screenWidth, int screenHeight)
    {
        if (canvasWidth <= 0 || canvasHeight <= 0 || screenWidth <= 0 || screenHeight <= 0)
            return new CanvasMapping(1, 0, 0, Math.Max(canvasWidth, 1), Math.Max(canvasHeight, 1));
        float scale = Math.Min(screenWidth / canvasWidth, screenHeight / canvasHeight);
        float ox = (screenWidth - canvasWidth * scale) / 2f;
        float oy = (screenHeight - canvasHeight * scale) / 2f;
        return new CanvasMapping(scale, ox, oy, canvasWidth, canvasHeight);
    }

    public Vector2 ToScreen(Vector2 canvas) => new(OffsetX + canvas.X * Scale, OffsetY + (CanvasHeight - canvas.Y) * Scale);

    public Vector2 ToCanvas(Vector2 screen) => new((screen.X - OffsetX) / Scale, CanvasHeight - (screen.Y - OffsetY) / Scale);

    /// <summary>The canvas's area in the window, in whole pixels (what is not bars).</summary>
    public (int X, int Y, int Width, int Height) ScreenArea()
    {
        int x0 = (int)MathF.Round(OffsetX), y0 = (int)MathF.Round(OffsetY);
        int x1 = (int)MathF.Round(OffsetX + CanvasWidth * Scale), y1 = (int)MathF.Round(OffsetY + CanvasHeight * Scale);
        return (x0, y0, x1 - x0, y1 - y0);
    }
}
