using Pellix.Localization.Interfaces;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>The page that reads one document of the case.</summary>
public sealed class SuspectDocumentsDetailsPresenter : ISuspectDocumentsDetailsPresenter
{
    private readonly IReadOnlyList<ISuspectDocumentsView> _views;
    private readonly ILocalizationManager _localizationManager;

    public SuspectDocumentsDetailsPresenter(IReadOnlyList<ISuspectDocumentsView> views, ILocalizationManager localizationManager)
    {
        _views = views;
        _localizationManager = localizationManager;
    }

    public void Show(string titleKey, string detailsKey)
    {
        foreach (var view in _views)
        {
            view.SetTitle(_localizationManager.Get(titleKey));
            view.SetText(_localizationManager.Get(detailsKey));
            view.SetActive(true);
        }
    }

    public void Close()
    {
        foreach (var view in _views)
            view.SetActive(false);
    }
}
