using Vorlen.Logic.Common;
using Vorlen.Logic.Systems.Menu;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>Shows one popup at a time.</summary>
public interface IPopupPresenter
{
    /// <summary>Shows the popups of that kind and hides every other.</summary>
    void OpenPopup(PopupType popupType);

    void ClosePopup();

    /// <summary>
    /// The kind of the popup shown now (<see cref="PopupType.None"/> when none): it changes when
    /// a popup opens and when popups close, by their button, another popup or a menu change.
    /// </summary>
    IReadOnlyReactiveProperty<PopupType> OpenedPopup { get; }
}
