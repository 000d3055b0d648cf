using System.Numerics;
using System.Runtime.CompilerServices;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>
/// A draw sink that draws nothing and sums up what it was asked to draw in one 64-bit value:
/// every picture, corner, texture range, colour, text run, font, line point and clip, in order.
/// Two frames with the same value look the same, so a host may skip drawing the second (a
/// tween, an animator, a particle, a blinking caret or a new picture all change the value).
/// </summary>
public sealed class DrawFingerprint : IDrawSink
{
    private const ulong Seed = 0x9E3779B97F4A7C15UL;
    private ulong _hash = Seed;

    /// <summary>The value of what was drawn since the last <see cref="Reset"/>.</summary>
    public ulong Value => Mix(_hash);

    /// <summary>Commands seen since the last <see cref="Reset"/>.</summary>
    public int Commands { get; private set; }

    public void Reset()
    {
        _hash = Seed;
        Commands = 0;
    }

    public void DrawImage(in ImageDraw image)
    {
        Commands++;
        Add(1);
        Add(image.Picture is null ? 0 : RuntimeHelpers.GetHashCode(image.Picture));
        Add(image.BottomLeft);
        Add(image.TopLeft);
        Add(image.TopRight);
        Add(image.BottomRight);
        Add(image.U0);
        Add(image.V0);
        Add(image.U1);
        Add(image.V1);
        Add(image.Color);
    }

    public void DrawText(in TextDraw text)
    {
        Commands++;
        Add(2);
        foreach (char c in text.Span) Add(c);
        Add(text.Length);
        Add(text.Font is null ? 0 : RuntimeHelpers.GetHashCode(text.Font));
        Add(text.FontName is null ? 0 : StringComparer.Ordinal.GetHashCode(text.FontName));
        Add(text.Size);
        Add(text.Color);
        Add((text.Bold ? 1 : 0) | (text.Strike ? 2 : 0));
        Add(text.Origin);
        Add(text.Rotation);
        Add(text.Scale);
        Add(text.Width);
        Add(text.LineHeight);
    }

    public void DrawPolyline(in PolylineDraw line)
    {
        Commands++;
        Add(3);
        foreach (var point in line.Points.Span) Add(point);
        Add(line.Points.Length);
        Add(line.Width);
        Add(line.Color);
        Add(line.Closed ? 1 : 0);
    }

    public void PushClip(Rect canvasRect)
    {
        Commands++;
        Add(4);
        Add(canvasRect.X);
        Add(canvasRect.Y);
        Add(canvasRect.XMax);
        Add(canvasRect.YMax);
    }

    public void PopClip() => Add(5);

    private void Add(Vector2 v)
    {
        Add(v.X);
        Add(v.Y);
    }

    private void Add(UiColor c)
    {
        Add(c.R);
        Add(c.G);
        Add(c.B);
        Add(c.A);
    }

    private void Add(float value) => Add(BitConverter.SingleToInt32Bits(value));

    private void Add(int value)
    {
        _hash = (_hash ^ (uint)value) * 0x100000001B3UL + 0x2545F4914F6CDD1DUL;
        _hash ^= _hash >> 29;
    }

    private static ulong Mix(ulong h)
    {
        h ^= h >> 33;
        h *= 0xFF51AFD7ED558CCDUL;
        h ^= h >> 33;
        return h;
    }
}
