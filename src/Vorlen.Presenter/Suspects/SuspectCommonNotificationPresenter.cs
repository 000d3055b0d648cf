using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Presenter.Suspects;

/// <summary>The new-suspect badges: on when a suspect is opened, off as soon as the suspects page is seen.</summary>
public sealed class SuspectCommonNotificationPresenter : IOpenSuspectHandler
{
    private readonly IReadOnlyList<ISuspectCommonNotificationView> _views;

    public SuspectCommonNotificationPresenter(
        IReadOnlyList<ISuspectCommonNotificationView> views,
        IReadOnlyList<ICloseSuspectCommonNotificationObject> closeObjects)
    {
        _views = views;
        foreach (var closeObject in closeObjects)
            closeObject.SetOnEnableAction(() => SetAll(false));
    }

    public void HandleOpenSuspect(ISuspectEntity suspect) => SetAll(true);

    private void SetAll(bool active)
    {
        foreach (var view in _views)
            view.SetActive(active);
    }
}
