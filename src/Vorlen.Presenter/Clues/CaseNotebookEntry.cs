namespace Vorlen.Presenter.Clues;

/// <summary>One line of the case notebook: a clue found (its id) or a reaction read (its id), and the location it belongs to.</summary>
public sealed record CaseNotebookEntry(string Id, bool IsClue, string Location);
