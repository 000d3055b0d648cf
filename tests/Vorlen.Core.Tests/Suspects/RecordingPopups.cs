using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.Core.Tests.Suspects;

internal sealed class RecordingPopups : IPopupPresenter
{
    public List<PopupType> Opened { get; } = [];
    public void OpenPopup(PopupType popupType) => Opened.Add(popupType);
    public void ClosePopup() => Opened.Add(PopupType.None);
    public IReadOnlyReactiveProperty<PopupType> OpenedPopup { get; } = new ReactiveProperty<PopupType>(PopupType.None);
}
