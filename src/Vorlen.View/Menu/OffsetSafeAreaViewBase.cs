/*
 * Shifts a widget's left and right edges sideways to suit the safe area, leaving the vertical
 * offsets alone. ApplySafeArea stores its arguments, captures the starting edges on the first
 * usable screen size and hands the pixel-to-canvas scale to the subclass's Apply. Apply works out
 * the new edges from those starting values and writes them through SetEdges.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;
using PixelRect = Vorlen.Platform.Services.Rect;

namespace Vorlen.View.Menu;

/// <summary>Common part of the views that move their edges by a safe-area inset.</summary>
public abstract class OffsetSafeAreaViewBase : Component, ISafeAreaView
{
    [LayoutField("_min")] public bool MoveMin { get; set; } = true;
    [LayoutField("_max")] public bool MoveMax { get; set; } = true;
    [LayoutField("_invert")] public bool Invert { get; set; }
    [LayoutField("_ignoreOriginOffset")] public bool IgnoreOriginOffset { get; set; }

    /// <summary>
    /// Set once, so the starting edges are never re-read after a move; a start of 10 with an offset
    /// of 30 gives 40 on each call, not 40 and then 70.
    /// </summary>
    private bool _remembered;
    private (PixelRect Rect, float Width, float Height)? _last;

    protected float InitialLeft { get; private set; }
    protected float InitialRight { get; private set; }

    public void ApplySafeArea(PixelRect safeRect, float screenWidth, float screenHeight)
    {
        _last = (safeRect, screenWidth, screenHeight);
        if (screenWidth < 1 || screenHeight < 1)
            return;
        if (!_remembered)
        {
            _remembered = true;
            InitialLeft = Rect.OffsetMin.X;
            InitialRight = Rect.OffsetMax.X;
        }

        // insets come in screen pixels; the widget lives in canvas units
        var canvasWidth = Scene?.Root.Rect.Width ?? screenWidth;
        Apply(safeRect, screenWidth, canvasWidth / screenWidth);
    }

    protected override void OnEnable()
    {
        // Replays the latest arguments, with the canvas width read anew; does nothing before the
        // first ApplySafeArea.
        if (_last is { } last)
            ApplySafeArea(last.Rect, last.Width, last.Height);
    }

    protected abstract void Apply(PixelRect safeRect, float screenWidth, float toCanvas);

    protected void SetEdges(float? left, float? right)
    {
        // Null leaves that edge as it is.
        if (left is { } l)
            Rect.OffsetMin = new Vector2(l, Rect.OffsetMin.Y);
        if (right is { } r)
            Rect.OffsetMax = new Vector2(r, Rect.OffsetMax.Y);
    }
}
