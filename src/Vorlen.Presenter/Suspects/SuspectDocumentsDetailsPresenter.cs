/*
 * Shows one document, given as a title key and a details key. Show remembers the keys, writes the
 * localized texts and then activates the views; Close forgets the keys and hides the views. A
 * language change goes through the same Write while keys are remembered.
 */
using Pellix.Localization.Interfaces;
using Vorlen.Presenter.Interfaces.Suspects;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Suspects;

/// <summary>The page that reads one document of the case; an open page follows a language change.</summary>
public sealed class SuspectDocumentsDetailsPresenter : ISuspectDocumentsDetailsPresenter
{
    private readonly IReadOnlyList<ISuspectDocumentsView> _views;
    private readonly ILocalizationManager _localizationManager;
    /// <summary>
    /// Holds localization keys, not finished texts, so the page can be looked up again in the new
    /// language. Null means that no document is open.
    /// </summary>
    private (string Title, string Details)? _shown;

    public SuspectDocumentsDetailsPresenter(
        IReadOnlyList<ISuspectDocumentsView> views, ILocalizationManager localizationManager, ILocalizationPresenter localizationPresenter)
    {
        _views = views;
        _localizationManager = localizationManager;
        // the presenter lives as long as the game: the subscription is never ended
        localizationPresenter.FollowLanguage(() =>
        {
            // The pattern matches only when a pair is stored, and unwraps it.
            if (_shown is { } shown)
                Write(shown.Title, shown.Details);
        });
    }

    public void Show(string titleKey, string detailsKey)
    {
        _shown = (titleKey, detailsKey);
        Write(titleKey, detailsKey);
        foreach (var view in _views)
            view.SetActive(true);
    }

    private void Write(string titleKey, string detailsKey)
    {
        foreach (var view in _views)
        {
            view.SetTitle(_localizationManager.Get(titleKey));
            view.SetText(_localizationManager.Get(detailsKey));
        }
    }

    public void Close()
    {
        _shown = null;
        foreach (var view in _views)
            view.SetActive(false);
    }
}
