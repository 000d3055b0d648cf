using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>
/// Position and size of a node relative to its parent. Conventions: y up, origin bottom-left.
/// The node's rectangle is placed by anchors (fractions 0..1 of the parent's rectangle) and
/// offsets; local coordinates are measured from the node's pivot. World coordinates are
/// canvas coordinates (the scene root covers the canvas, origin at its bottom-left corner).
/// </summary>
public sealed class RectTransform
{
    private float _rotation;

    internal RectTransform(Node node) => Node = node;

    public Node Node { get; }

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>Pivot position relative to the anchor reference point.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the anchored part of the parent's size.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Rotation about the pivot in degrees, counter-clockwise. Reads back normalised to [0, 360).</summary>
    public float Rotation
    {
        get => Normalise(_rotation);
        set => _rotation = value;
    }

    public static float Normalise(float degrees)
    {
        var r = degrees % 360f;
        if (r < 0) r += 360f;
        return r >= 360f ? 0f : r;
    }

    /// <summary>Lower-left corner of the rectangle relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var offsetMax = OffsetMax;
            SizeDelta = offsetMax - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>Upper-right corner of the rectangle relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var offsetMin = OffsetMin;
            SizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + SizeDelta * Pivot;
        }
    }

    private Rect ParentRect => Node.Parent?.Rect.LocalRect ?? default;

    /// <summary>Size of the rectangle.</summary>
    public Vector2 Size
    {
        get
        {
            var pr = ParentRect;
            return new Vector2(pr.Width, pr.Height) * (AnchorMax - AnchorMin) + SizeDelta;
        }
    }

    /// <summary>The rectangle in local coordinates (relative to the pivot).</summary>
    public Rect LocalRect => ComputeLocalRect(ParentRect);

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Sets the size along the anchored extent so that the rectangle gets this size.</summary>
    public void SetSize(Vector2 size)
    {
        var pr = ParentRect;
        SizeDelta = size - new Vector2(pr.Width, pr.Height) * (AnchorMax - AnchorMin);
    }

    /// <summary>Sets both anchors to one point.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>Stretches over the whole parent with zero offsets.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The pivot's position in the parent's local coordinates.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorReference() + AnchoredPosition;
        set => AnchoredPosition = value - AnchorReference();
    }

    private Vector2 AnchorReference()
    {
        var pr = ParentRect;
        var a = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return new Vector2(pr.X + pr.Width * a.X, pr.Y + pr.Height * a.Y);
    }

    /// <summary>Local to parent-local transform: scale, then rotation, then translation to the pivot position.</summary>
    public Matrix3x2 LocalMatrix => ComputeLocalMatrix(ParentRect);

    internal Matrix3x2 ComputeLocalMatrix(Rect parentRect)
    {
        var a = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        var pos = new Vector2(parentRect.X + parentRect.Width * a.X, parentRect.Y + parentRect.Height * a.Y) + AnchoredPosition;
        var m = _rotation == 0f ? Matrix3x2.Identity : Matrix3x2.CreateRotation(_rotation * (MathF.PI / 180f));
        if (LocalScale != Vector2.One) m = Matrix3x2.CreateScale(LocalScale) * m;
        m.Translation = pos;
        return m;
    }

    internal Rect ComputeLocalRect(Rect parentRect)
    {
        var s = new Vector2(parentRect.Width, parentRect.Height) * (AnchorMax - AnchorMin) + SizeDelta;
        return new Rect(-Pivot.X * s.X, -Pivot.Y * s.Y, s.X, s.Y);
    }

    /// <summary>Local to world (canvas) transform.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var m = LocalMatrix;
            return Node.Parent is { } p ? m * p.Rect.WorldMatrix : m;
        }
    }

    /// <summary>The pivot in world coordinates.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld(Vector2.Zero);
        set
        {
            if (Node.Parent is null) { LocalPosition = value; return; }
            LocalPosition = Node.Parent.Rect.WorldToLocal(value);
        }
    }

    /// <summary>World rotation in degrees, normalised.</summary>
    public float WorldRotation => Normalise(_rotation + (Node.Parent?.Rect.WorldRotation ?? 0f));

    /// <summary>Accumulated scale (ignores skew from non-uniform scale under rotation).</summary>
    public Vector2 WorldScale => LocalScale * (Node.Parent?.Rect.WorldScale ?? Vector2.One);

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>World to local; false when the transform cannot be inverted (zero scale).</summary>
    public bool TryWorldToLocal(Vector2 world, out Vector2 local)
    {
        if (Matrix3x2.Invert(WorldMatrix, out var inv))
        {
            local = Vector2.Transform(world, inv);
            return true;
        }
        local = default;
        return false;
    }

    public Vector2 WorldToLocal(Vector2 world) => TryWorldToLocal(world, out var l) ? l : new Vector2(float.NaN, float.NaN);

    /// <summary>Canvas ("screen") coordinates are world coordinates in this toolkit.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local) => TryWorldToLocal(screen, out local);

    public Vector2 LocalToScreen(Vector2 local) => LocalToWorld(local);

    /// <summary>World corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = LocalRect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    /// <summary>Centre of the rectangle in world coordinates (where a test taps a widget).</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var r = LocalRect;
            return LocalToWorld(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        }
    }

    /// <summary>True when the world point falls inside the rectangle.</summary>
    public bool ContainsWorld(Vector2 world) =>
        TryWorldToLocal(world, out var l) && LocalRect.Contains(l.X, l.Y);

    internal void CopyFrom(RectTransform o)
    {
        AnchorMin = o.AnchorMin;
        AnchorMax = o.AnchorMax;
        AnchoredPosition = o.AnchoredPosition;
        SizeDelta = o.SizeDelta;
        Pivot = o.Pivot;
        LocalScale = o.LocalScale;
        _rotation = o._rotation;
    }
}
