using Vorlen.Presenter.Interfaces.Menu;

namespace Vorlen.Presenter.Menu;

/// <summary>Every open-popup button opens its own kind of popup.</summary>
public sealed class OpenPopupButtonPresenter
{
    public OpenPopupButtonPresenter(IReadOnlyList<IOpenPopupButton> buttons, IPopupPresenter popupPresenter)
    {
        foreach (var button in buttons)
            button.SetOnClick(popupPresenter.OpenPopup);
    }
}
