namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>A scene button that finds the clue it carries.</summary>
public interface IFindClueButton
{
    void SetOnCLickAction(Action<string> action);
}
