namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>The play screen's button back to the main menu; some riddles hide it while they are shown.</summary>
public interface IRiddleMainMenuButtonView
{
    void SetActive(bool active);
}
