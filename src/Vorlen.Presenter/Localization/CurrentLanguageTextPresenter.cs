/*
 * Looks up one dictionary key and writes the result into the language labels, at construction and
 * again whenever a game load or language change is reported.
 */
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Systems.Settings;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Localization;

/// <summary>Every language label shows the current language's name, written in that language.</summary>
public sealed class CurrentLanguageTextPresenter : ICurrentLanguageTextPresenter, IPostGameLoadHandler, IChangeLanguageHandler
{
    public const string LanguageKey = "settings.language";

    private readonly ILocalizationManager _localizationManager;
    private readonly IReadOnlyList<ICurrentLanguageView> _views;

    public CurrentLanguageTextPresenter(ILocalizationManager localizationManager, IReadOnlyList<ICurrentLanguageView> views)
    {
        _localizationManager = localizationManager;
        _views = views;
        // Fills the labels at once, without waiting for either handler to be called.
        Draw();
    }

    public void PostGameLoad() => Draw();

    /// <summary>
    /// The manager must already be on the new language here, because Draw writes whatever it
    /// returns now.
    /// </summary>
    public void ChangeLanguageHandle() => Draw();

    private void Draw()
    {
        var text = _localizationManager.Get(LanguageKey);
        foreach (var view in _views)
            view.SetText(text);
    }
}
