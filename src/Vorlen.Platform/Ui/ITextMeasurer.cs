using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

/// <summary>Measures text for layout; the host supplies one backed by its fonts.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(FontAsset? font, string? fontName, float size, bool bold, ReadOnlySpan<char> text);
    float LineHeight(FontAsset? font, string? fontName, float size);
}
