using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

/// <summary>Any view that is only shown or hidden (main layer, badge, accusation page, right card, accuse entry).</summary>
internal sealed class FakeToggle : ISuspectMainView, ISuspectCommonNotificationView, ISelectMurdererView, IRightMurdererDecisionView,
    IAccuseView, ICoronerNotificationView
{
    private Action? _onDisable;

    public bool Active { get; private set; }
    public Action? OnOpenAccuse { get; private set; }

    public void SetActive(bool active)
    {
        var was = Active;
        Active = active;
        if (was && !active)
            _onDisable?.Invoke();
    }

    public void SetOnDisableAction(Action action) => _onDisable = action;
    public void SetOnOpenAccuseAction(Action action) => OnOpenAccuse = action;
}
