using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>
/// Scrolls <see cref="Content"/> (a direct child of <see cref="Viewport"/>, unrotated) by dragging
/// with inertia and by the mouse wheel. The viewport clips the content. Positions stay clamped so
/// the content covers the viewport; content smaller than the viewport stays at its top-left.
/// </summary>
public class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private bool _dragging;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private Vector2 _velocity;
    private Vector2 _prevPosition;
    private Vector2 _lastNotified = new(float.NaN);

    [LayoutField] public Node? Content { get; set; }

    /// <summary>The clipping rectangle; this node when not set.</summary>
    [LayoutField] public Node? Viewport { get; set; }

    [LayoutField] public bool Horizontal { get; set; }
    [LayoutField] public bool Vertical { get; set; } = true;
    [LayoutField] public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    [LayoutField] public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel step.</summary>
    [LayoutField] public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Normalised position (0..1 each axis; x 0 = left, y 1 = top) after every change.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public Vector2 Velocity => _velocity;
    public bool IsDragging => _dragging;

    private Node ViewportNode => Viewport ?? Node;

    protected internal override void OnCreate()
    {
        if (ViewportNode.GetComponent<RectMask>() is null) ViewportNode.AddComponent<RectMask>();
    }

    /// <summary>Allowed range of the content's local position on each axis.</summary>
    private void Range(out Vector2 lo, out Vector2 hi)
    {
        var v = ViewportNode.Rect.LocalRect;
        var c = Content!.Rect.LocalRect;
        // x: content left <= view left and content right >= view right.
        var xHi = v.X - c.X;
        var xLo = v.XMax - c.XMax;
        if (xLo > xHi) xLo = xHi;
        // y: content top >= view top and content bottom <= view bottom.
        var yLo = v.YMax - c.YMax;
        var yHi = v.Y - c.Y;
        if (yHi < yLo) yHi = yLo;
        lo = new Vector2(xLo, yLo);
        hi = new Vector2(xHi, yHi);
    }

    private Vector2 Clamp(Vector2 p)
    {
        Range(out var lo, out var hi);
        return new Vector2(Horizontal ? Math.Clamp(p.X, lo.X, hi.X) : p.X, Vertical ? Math.Clamp(p.Y, lo.Y, hi.Y) : p.Y);
    }

    /// <summary>x: 0 = left edge shown, 1 = right; y: 0 = bottom shown, 1 = top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null) return Vector2.Zero;
            Range(out var lo, out var hi);
            var p = Content.Rect.LocalPosition;
            var x = hi.X > lo.X ? (hi.X - p.X) / (hi.X - lo.X) : 0f;
            var y = hi.Y > lo.Y ? (hi.Y - p.Y) / (hi.Y - lo.Y) : 1f;
            return new Vector2(Math.Clamp(x, 0, 1), Math.Clamp(y, 0, 1));
        }
        set
        {
            if (Content is null) return;
            Range(out var lo, out var hi);
            var p = Content.Rect.LocalPosition;
            if (Horizontal) p.X = hi.X - (hi.X - lo.X) * Math.Clamp(value.X, 0, 1);
            if (Vertical) p.Y = hi.Y - (hi.Y - lo.Y) * Math.Clamp(value.Y, 0, 1);
            SetContentPosition(p);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    private void SetContentPosition(Vector2 p)
    {
        if (Content is null) return;
        Content.Rect.LocalPosition = Clamp(p);
        Notify();
    }

    private void Notify()
    {
        var n = NormalizedPosition;
        if (n == _lastNotified) return;
        _lastNotified = n;
        OnValueChanged.Invoke(n);
    }

    private Vector2 PointerInViewport(Vector2 canvas) => ViewportNode.Rect.WorldToLocal(canvas);

    public void OnBeginDrag(PointerEventData e)
    {
        if (Content is null) return;
        _dragging = true;
        _velocity = Vector2.Zero;
        _dragStartContent = Content.Rect.LocalPosition;
        _dragStartPointer = PointerInViewport(e.PressPosition);
        _prevPosition = _dragStartContent;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!_dragging || Content is null) return;
        var delta = PointerInViewport(e.Position) - _dragStartPointer;
        var p = _dragStartContent;
        if (Horizontal) p.X += delta.X;
        if (Vertical) p.Y += delta.Y;
        SetContentPosition(p);
    }

    public void OnEndDrag(PointerEventData e) => _dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (Content is null) return;
        _velocity = Vector2.Zero;
        var p = Content.Rect.LocalPosition;
        if (Vertical) p.Y -= e.ScrollDelta * ScrollSensitivity;
        else if (Horizontal) p.X += e.ScrollDelta * ScrollSensitivity;
        SetContentPosition(p);
    }

    protected internal override void Update(float dt)
    {
        if (Content is null || dt <= 0) return;
        var pos = Content.Rect.LocalPosition;
        if (_dragging)
        {
            var v = (pos - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, v, Math.Min(1f, dt * 10f));
        }
        else if (Inertia && _velocity != Vector2.Zero)
        {
            _velocity *= MathF.Pow(DecelerationRate, dt);
            if (_velocity.Length() < 1f) _velocity = Vector2.Zero;
            var next = Clamp(pos + _velocity * dt);
            if (next.X != pos.X + _velocity.X * dt) _velocity.X = 0;
            if (next.Y != pos.Y + _velocity.Y * dt) _velocity.Y = 0;
            Content.Rect.LocalPosition = next;
            Notify();
        }
        else
        {
            _velocity = Vector2.Zero;
        }
        _prevPosition = Content.Rect.LocalPosition;
    }
}
