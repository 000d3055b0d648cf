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
    [LayoutField("_min")] protected bool _min = true;
    [LayoutField("_max")] protected bool _max = true;
    [LayoutField("_invert")] protected bool _invert;
    [LayoutField("_ignoreOriginOffset")] protected bool _ignoreOriginOffset;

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
        if (_last is { } last)
            ApplySafeArea(last.Rect, last.Width, last.Height);
    }

    protected abstract void Apply(PixelRect safeRect, float screenWidth, float toCanvas);

    protected void SetEdges(float? left, float? right)
    {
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
        var inset = safeRect.X * toCanvas * (_invert ? -1 : 1);
        if (!_ignoreOriginOffset)
        {
            SetEdges(_min ? InitialLeft + inset : null, _max ? InitialRight + inset : null);
            return;
        }

        var left = _min ? Math.Min(inset, InitialLeft) : InitialLeft;
        var moved = left - InitialLeft;
        SetEdges(_min ? left : null, _max ? InitialRight + moved : null);
    }
}

/// <summary>Moves the widget's edges by the right inset of the safe area, plus an extra offset.</summary>
public class RightOffsetSafeAreaView : OffsetSafeAreaViewBase
{
    [LayoutField("_additionalOffset")] private float _additionalOffset;

    protected override void Apply(PixelRect safeRect, float screenWidth, float toCanvas)
    {
        var inset = screenWidth - safeRect.XMax;
        if (inset < 1)
            return;
        var offset = (inset * toCanvas + _additionalOffset) * (_invert ? -1 : 1);
        if (!_ignoreOriginOffset)
        {
            SetEdges(_min ? InitialLeft + offset : null, _max ? InitialRight + offset : null);
            return;
        }

        if (_max)
        {
            var right = InitialRight + Math.Max(offset, InitialRight);
            SetEdges(_min ? InitialLeft + (right - InitialRight) : null, right);
        }
        else
        {
            SetEdges(_min ? InitialLeft + offset : null, null);
        }
    }
}
