namespace Vorlen.Presenter.Interfaces.Menu;

/// <summary>The popup of the first launch: the privacy notice with its accept and read buttons.</summary>
public interface IPrivacyPolicyPopup
{
    void SetAcceptAction(Action onAccept);
    void SetReadAction(Action onRead);
    void SetActive(bool active);

    /// <summary>Shows the notice's own text over the popup, for when no browser opens the page; its back button hides it.</summary>
    void ShowNotice();
}
