/*
 * Switches the accusation views on and off together, through one shared loop. It holds no state of
 * its own, so repeating Show or Close just sends the same value again.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>Shows and hides the accusation page.</summary>
public sealed class SuspectSelectMurdererPresenter : ISuspectSelectMurdererPresenter
{
    private readonly IReadOnlyList<ISelectMurdererView> _views;

    public SuspectSelectMurdererPresenter(IReadOnlyList<ISelectMurdererView> views)
    {
        _views = views;
    }

    public void Show() => SetAll(true);

    public void Close() => SetAll(false);

    private void SetAll(bool active)
    {
        foreach (var view in _views)
            view.SetActive(active);
    }
}
