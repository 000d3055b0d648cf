using Vorlen.Logic.Systems.Menu;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A popup laid over the menus.</summary>
public interface IPopupView
{
    PopupType Type { get; }

    /// <summary>Wired to the popup's close button, when it has one.</summary>
    void SetOnClose(Action onClose);

    void SetActive(bool active);
}
