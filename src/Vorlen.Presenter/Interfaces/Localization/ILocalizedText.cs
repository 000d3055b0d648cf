using Vorlen.Platform.Services;

namespace Vorlen.Presenter.Interfaces.Localization;

/// <summary>A static text of a layout, written from the dictionary by its key.</summary>
public interface ILocalizedText
{
    /// <summary>The dictionary key; "Unknown" until the layout sets one.</summary>
    string LocalizationId { get; }

    void SetText(string text);

    /// <summary>Ignored by a text that carries the <see cref="IBlockFont"/> marker.</summary>
    void SetFont(FontAsset font);
}
