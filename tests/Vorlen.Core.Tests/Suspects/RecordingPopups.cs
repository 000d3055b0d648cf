/*
 * Logs popup calls in order in one list, where a close appears as PopupType.None. The calls leave
 * OpenedPopup alone, so it stays at its initial None.
 */
using Vorlen.Logic.Common;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class RecordingPopups : IPopupPresenter
{
    public List<PopupType> Opened { get; } = [];
    public void OpenPopup(PopupType popupType) => Opened.Add(popupType);
    public void ClosePopup() => Opened.Add(PopupType.None);
    public IReadOnlyReactiveProperty<PopupType> OpenedPopup { get; } = new ReactiveProperty<PopupType>(PopupType.None);
}
