/*
 * Callers open or close the accusation page without passing a suspect.
 */
namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The accusation page.</summary>
public interface ISuspectSelectMurdererPresenter
{
    void Show();
    void Close();
}
