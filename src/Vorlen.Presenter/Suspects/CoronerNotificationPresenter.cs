/*
 * Passes a coroner status straight on to the badge views: true switches them on, false off, and
 * nothing is remembered between calls. Until the first call the badges keep their own state.
 */
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>The coroner's badges follow the status they are told.</summary>
public sealed class CoronerNotificationPresenter : IPlayerCoronerStatusHandler
{
    private readonly IReadOnlyList<ICoronerNotificationView> _views;

    public CoronerNotificationPresenter(IReadOnlyList<ICoronerNotificationView> views)
    {
        _views = views;
    }

    public void HandleCoronerStatus(bool status)
    {
        foreach (var view in _views)
            view.SetActive(status);
    }
}
