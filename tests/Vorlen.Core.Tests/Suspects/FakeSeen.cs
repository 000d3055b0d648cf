/*
 * Holds the action to run when the suspects page appears; Show does nothing until one is set.
 */
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class FakeSeen : ICloseSuspectCommonNotificationObject
{
    private Action? _onEnable;

    public void SetOnEnableAction(Action onEnable) => _onEnable = onEnable;

    /// <summary>The suspects page comes on screen.</summary>
    public void Show() => _onEnable?.Invoke();
}
