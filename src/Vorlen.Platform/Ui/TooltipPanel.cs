using System.Numerics;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>
/// The scene's one tooltip: a small panel with a label, laid over everything (put it last in the
/// main scene, under a parent that fills the canvas). <see cref="Show"/> sizes it to its text and
/// places it beside the widget it speaks for, on the side with room, inside the canvas.
/// </summary>
public sealed class TooltipPanel : Component
{
    [LayoutField] public Text? Label { get; set; }

    /// <summary>Room left and right of the text.</summary>
    [LayoutField] public float Padding { get; set; } = 22;

    /// <summary>Space between the widget and the panel.</summary>
    [LayoutField] public float Gap { get; set; } = 10;

    public HoverTooltip? Owner { get; private set; }

    public bool IsShowing => Owner is not null && Node.ActiveSelf;

    protected internal override void OnCreate()
    {
        Label ??= Node.GetComponentInChildren<Text>(includeHidden: true);
        Node.SetActive(false);
    }

    /// <summary>Shows <paramref name="text"/> beside the owner's widget, in <paramref name="font"/> when given (the source label's, which follows the language).</summary>
    public void Show(HoverTooltip owner, string text, FontAsset? font = null)
    {
        Owner = owner;
        if (Label is { } label)
        {
            label.Value = text;
            if (font is not null)
                label.Font = font;
        }
        var measurer = Scene?.TextMeasurer ?? FixedAdvanceTextMeasurer.Instance;
        var width = Label is { } l ? measurer.MeasureWidth(l.Font, l.FontName, l.FontSize, false, text) : 0;
        var size = new Vector2(width + 2 * Padding, Node.Rect.SizeDelta.Y);
        Node.Rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        Node.Rect.Pivot = new Vector2(0.5f, 0.5f);
        Node.Rect.SizeDelta = size;
        Node.Rect.AnchoredPosition = Place(owner.Node, size);
        Node.SetActive(true);
    }

    public void Hide()
    {
        Owner = null;
        Node.SetActive(false);
    }

    // Beside the widget: to its left when it sits in the right half of the parent, else to its right; clamped inside.
    private Vector2 Place(Node beside, Vector2 size)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        beside.Rect.GetWorldCorners(corners);
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        foreach (var c in corners)
        {
            var local = ToParent(c);
            left = Math.Min(left, local.X);
            right = Math.Max(right, local.X);
            bottom = Math.Min(bottom, local.Y);
            top = Math.Max(top, local.Y);
        }
        var area = Node.Parent?.Rect.Size ?? new Vector2(Scene?.CanvasWidth ?? 1920, Scene?.CanvasHeight ?? 1080);
        var x = (left + right) / 2 > area.X / 2 ? left - Gap - size.X / 2 : right + Gap + size.X / 2;
        var y = (bottom + top) / 2;
        x = Math.Clamp(x, size.X / 2, Math.Max(size.X / 2, area.X - size.X / 2));
        y = Math.Clamp(y, size.Y / 2, Math.Max(size.Y / 2, area.Y - size.Y / 2));
        return new Vector2(x, y);
    }

    // A world point in the parent's rectangle, measured from its bottom-left corner.
    private Vector2 ToParent(Vector2 world)
    {
        if (Node.Parent is not { } parent)
            return world;
        var local = parent.Rect.WorldToLocal(world);
        var rect = parent.Rect.LocalRect;
        return new Vector2(local.X - rect.X, local.Y - rect.Y);
    }
}
