namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The case notebook page of the evidence menu: one scrolling text, or a line saying it is empty.</summary>
public interface ICaseNotebookView
{
    /// <summary>Writes the notebook (rich text) and shows it; an empty text shows the empty-notebook line instead.</summary>
    void SetText(string text);

    /// <summary>Each time the page becomes visible.</summary>
    event Action? Shown;
}
