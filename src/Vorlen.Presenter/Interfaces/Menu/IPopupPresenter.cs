using Vorlen.Logic.Systems.Menu;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>Shows one popup at a time.</summary>
public interface IPopupPresenter
{
    /// <summary>Shows the popups of that kind and hides every other.</summary>
    void OpenPopup(PopupType popupType);

    void ClosePopup();
}
