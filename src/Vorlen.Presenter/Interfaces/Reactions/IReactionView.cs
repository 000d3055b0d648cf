namespace Vorlen.Presenter.Interfaces.Reactions;

/// <summary>The text popup of a reaction, with an optional police text field and close button.</summary>
public interface IReactionView
{
    /// <summary>Writes the text, into the police text field too when the popup has one.</summary>
    void SetText(string text);

    /// <summary>What the close button does; replaces any earlier action.</summary>
    void SetOnClose(Action action);

    void SetActive(bool active);

    bool IsShown { get; }

    string Text { get; }
}
