namespace Vorlen.Presenter.Interfaces.Hints;

/// <summary>The popup a text hint is read in, framed as the investigator's remarks are.</summary>
public interface IHintView
{
    void SetText(string text);

    void SetActive(bool active);

    bool IsShown { get; }

    string Text { get; }

    /// <summary>What Escape does while the text is shown (on the desktop: it closes the text).</summary>
    void SetCloseAction(Action close);
}
