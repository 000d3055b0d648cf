using Vorlen.Logic.Systems.Menu;

namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>A tab button of the main menu; its highlight marks the open tab.</summary>
public interface IMainMenuButton
{
    MainSubmenuType Submenu { get; }
    void SetOnClick(Action onClick);

    /// <summary>Shows or hides the highlight; the button itself stays.</summary>
    void SetActive(bool active);
}
