namespace Vorlen.Presenter.Interfaces.Localization;

/// <summary>Writes dictionary texts into static texts, those of the scene and those spawned later.</summary>
public interface ILocalizationPresenter
{
    /// <summary>Localizes the given texts (spawned after start) and gives them the current font.</summary>
    void Present(IEnumerable<ILocalizedText> texts);

    /// <summary>Localizes and re-fonts every localized text in the subtree (a freshly spawned layout).</summary>
    void PresentTree(Vorlen.Platform.Ui.Node root);

    /// <summary>
    /// Calls <paramref name="redraw"/> after every language change, once the static texts are
    /// written: a presenter that looked a text up itself writes what it shows again, in the new
    /// language. Disposing the result ends it.
    /// </summary>
    IDisposable FollowLanguage(Action redraw);
}
