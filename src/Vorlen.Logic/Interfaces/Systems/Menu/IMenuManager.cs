namespace Vorlen.Logic.Interfaces.Systems.Menu;

/// <summary>Which of the full-screen menus is showing (numbers of <c>MenuViewConstants</c>).</summary>
public interface IMenuManager
{
    int CurrentMenu { get; }

    /// <summary>The current menu at once, then every change.</summary>
    IObservable<int> CurrentMenuStream { get; }

    void OpenMenu(int menu);

    void OpenMainMenu();
}
