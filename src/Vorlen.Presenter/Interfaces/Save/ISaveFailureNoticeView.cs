namespace Vorlen.Presenter.Interfaces.Save;

/// <summary>The strip that tells the player their progress could not be saved; it takes no input.</summary>
public interface ISaveFailureNoticeView
{
    void SetActive(bool active);

    void SetText(string text);
}
