using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>
/// What the host implements to draw the scene. Coordinates are canvas coordinates with y up
/// (the host flips y and scales to the window). Calls come in draw order.
/// </summary>
public interface IDrawSink
{
    void DrawImage(in ImageDraw image);
    void DrawText(in TextDraw text);
    void DrawPolyline(in PolylineDraw line);

    /// <summary>Clips what follows to the canvas rectangle, intersected with the current clip.</summary>
    void PushClip(Rect canvasRect);

    void PopClip();
}
