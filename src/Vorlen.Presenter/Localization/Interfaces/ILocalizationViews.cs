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

/// <summary>Marks a text widget that keeps its own font whatever the language.</summary>
public interface IBlockFont
{
}

/// <summary>Writes dictionary texts into static texts, those of the scene and those spawned later.</summary>
public interface ILocalizationPresenter
{
    /// <summary>Localizes the given texts (spawned after start) and gives them the current font.</summary>
    void Present(IEnumerable<ILocalizedText> texts);

    /// <summary>Localizes and re-fonts every localized text in the subtree (a freshly spawned layout).</summary>
    void PresentTree(Vorlen.Platform.Ui.Node root);
}

/// <summary>Gives every text widget the font of the current language.</summary>
public interface IFontPresenter
{
    /// <summary>The font name last applied; null before the first one.</summary>
    string? CurrentFont { get; }

    void UpdateFonts(IEnumerable<ILocalizedText> texts);

    /// <summary>Gives the current font to every text widget of the subtree except those marked to keep theirs.</summary>
    void UpdateFonts(Vorlen.Platform.Ui.Node root);
}

/// <summary>Shows the name of the current language.</summary>
public interface ICurrentLanguageView
{
    void SetText(string text);
}

/// <summary>Writes the name of the current language into every language label.</summary>
public interface ICurrentLanguageTextPresenter
{
}
