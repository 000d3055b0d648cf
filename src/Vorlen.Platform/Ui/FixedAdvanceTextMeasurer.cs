using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>Every character advances 0.5 × size (0.55 × size in bold); lines are 1.2 × size. For headless use.</summary>
public sealed class FixedAdvanceTextMeasurer : ITextMeasurer
{
    public static readonly FixedAdvanceTextMeasurer Instance = new();

    public float MeasureWidth(FontAsset? font, string? fontName, float size, bool bold, ReadOnlySpan<char> text) =>
        text.Length * size * (bold ? 0.55f : 0.5f);

    public float LineHeight(FontAsset? font, string? fontName, float size) => size * 1.2f;
}
