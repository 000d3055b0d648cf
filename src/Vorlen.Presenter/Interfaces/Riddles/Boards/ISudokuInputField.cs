namespace Vorlen.Presenter.Interfaces.Riddles.Boards;

/// <summary>One cell of the sudoku that the player fills in.</summary>
public interface ISudokuInputField
{
    /// <summary>The text is exactly the decimal form of the cell's right number.</summary>
    bool IsValid { get; }

    /// <summary>The key under which the cell's text is kept.</summary>
    int Index { get; }

    string Text { get; }

    /// <summary>Puts the text in without reporting it.</summary>
    void SetText(string text);

    /// <summary>Called with <see cref="IsValid"/> when the editing ends and when the field is submitted.</summary>
    void SetOnSubmit(Action<bool> onSubmit);

    /// <summary>Editable or not.</summary>
    void SetActive(bool active);
}
