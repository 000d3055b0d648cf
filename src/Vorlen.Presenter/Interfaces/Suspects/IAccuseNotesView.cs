namespace Vorlen.Presenter.Interfaces.Suspects;

/// <summary>The note above the accusation.</summary>
public interface IAccuseNotesView
{
    void SetText(string text);
}
