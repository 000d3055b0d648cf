namespace Vorlen.Presenter.Interfaces.Localization;

/// <summary>Gives every text widget the font of the current language.</summary>
public interface IFontPresenter
{
    /// <summary>The font name last applied; null before the first one.</summary>
    string? CurrentFont { get; }

    void UpdateFonts(IEnumerable<ILocalizedText> texts);

    /// <summary>Gives the current font to every text widget of the subtree except those marked to keep theirs.</summary>
    void UpdateFonts(Vorlen.Platform.Ui.Node root);
}
