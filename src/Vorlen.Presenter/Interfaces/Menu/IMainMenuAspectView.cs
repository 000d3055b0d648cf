namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>Keeps the main menu's artwork at an aspect ratio.</summary>
public interface IMainMenuAspectView
{
    void SetAspect(float aspect);
}
