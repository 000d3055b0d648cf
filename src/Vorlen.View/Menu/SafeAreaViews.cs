/*
 * Holds two ways of fitting widgets to the safe area. SafeAreaView sets anchors as fractions of
 * the screen, while the offset views shift the left and right edges in canvas units. For the
 * latter, the base class's ApplySafeArea remembers the starting edges and computes the scale, then
 * calls the subclass's Apply, which writes through SetEdges. OnEnable repeats the last call.
 */
using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Menu;
using PixelRect = Vorlen.Platform.Services.Rect;

namespace Vorlen.View.Menu;

/// <summary>Stretches the widget over the safe area (optionally keeping the full height).</summary>
public class SafeAreaView : Component, ISafeAreaView
{
    [LayoutField("_ignoreVertical")] private bool _ignoreVertical;

    public void ApplySafeArea(PixelRect safeRect, float screenWidth, float screenHeight)
    {
        // Guards the divisions below; the anchors keep their previous values.
        if (screenWidth < 1 || screenHeight < 1)
            return;
        var min = new Vector2(safeRect.X / screenWidth, safeRect.Y / screenHeight);
        var max = new Vector2(safeRect.XMax / screenWidth, safeRect.YMax / screenHeight);
        if (_ignoreVertical)
        {
            min.Y = 0;
            max.Y = 1;
        }

        Rect.AnchorMin = min;
        Rect.AnchorMax = max;
    }
}

/// <summary>Common part of the views that move their edges by a safe-area inset.</summary>
public abstract class OffsetSafeAreaViewBase : Component, ISafeAreaView
{
    [LayoutField("_min")] public bool MoveMin { get; set; } = true;
    [LayoutField("_max")] public bool MoveMax { get; set; } = true;
    [LayoutField("_invert")] public bool Invert { get; set; }
    [LayoutField("_ignoreOriginOffset")] public bool IgnoreOriginOffset { get; set; }

    /// <summary>
    /// Guards a one-time capture of the edges. Re-reading them after a move would add each new
    /// inset on top of the last.
    /// </summary>
    private bool _remembered;
    private (PixelRect Rect, float Width, float Height)? _last;

    protected float InitialLeft { get; private set; }
    protected float InitialRight { get; private set; }

    public void ApplySafeArea(PixelRect safeRect, float screenWidth, float screenHeight)
    {
        // Stored before the size check, so even an unusable size replaces the previous arguments,
        // and OnEnable then does nothing with it.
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
        // A canvas 1920 wide on a 960 pixel screen gives a scale of 2; with no scene the scale is
        // 1.
        Apply(safeRect, screenWidth, canvasWidth / screenWidth);
    }

    protected override void OnEnable()
    {
        if (_last is { } last)
            ApplySafeArea(last.Rect, last.Width, last.Height);
    }

    protected abstract void Apply(PixelRect safeRect, float screenWidth, float toCanvas);

    protected void SetEdges(float? left, float? right)
    {
        // Each edge is written only when given, and its Y is carried over so vertical layout is
        // unaffected.
        if (left is { } l)
            Rect.OffsetMin = new Vector2(l, Rect.OffsetMin.Y);
        if (right is { } r)
            Rect.OffsetMax = new Vector2(r, Rect.OffsetMax.Y);
    }
}

/// <summary>Moves the widget's edges by the left inset of the safe area.</summary>
public class LeftOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    protected override void Apply(PixelRect safeRect, float screenWidth, float toCanvas)
    {
        // Unlike the right-hand view there is no minimum inset, so X of 0 puts the chosen edges
        // back at their starting values.
        var inset = safeRect.X * toCanvas * (Invert ? -1 : 1);
        if (!IgnoreOriginOffset)
        {
            SetEdges(MoveMin ? InitialLeft + inset : null, MoveMax ? InitialRight + inset : null);
            return;
        }

        // With a start of 20 and an inverted inset of -50, left becomes -50 and the right edge
        // shifts by the same -70, keeping the width. With MoveMin off the shift is 0.
        var left = MoveMin ? Math.Min(inset, InitialLeft) : InitialLeft;
        var moved = left - InitialLeft;
        SetEdges(MoveMin ? left : null, MoveMax ? InitialRight + moved : null);
    }
}

/// <summary>Moves the widget's edges by the right inset of the safe area, plus an extra offset.</summary>
public class RightOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    [LayoutField("_additionalOffset")] public float AdditionalOffset { get; set; }

    protected override void Apply(PixelRect safeRect, float screenWidth, float toCanvas)
    {
        // XMax is measured from the left, so a screen of 2000 with XMax 1900 has an inset of 100.
        var inset = screenWidth - safeRect.XMax;
        if (inset < 1)
            return;
        // The sign flips the sum, so Invert reverses the extra offset too.
        var offset = (inset * toCanvas + AdditionalOffset) * (Invert ? -1 : 1);
        if (!IgnoreOriginOffset)
        {
            SetEdges(MoveMin ? InitialLeft + offset : null, MoveMax ? InitialRight + offset : null);
            return;
        }

        if (MoveMax)
        {
            var right = InitialRight + Math.Max(offset, InitialRight);
            // The left edge takes the same shift as the right, so the width is kept when both
            // move.
            SetEdges(MoveMin ? InitialLeft + (right - InitialRight) : null, right);
        }
        else
        {
            SetEdges(MoveMin ? InitialLeft + offset : null, null);
        }
    }
}
