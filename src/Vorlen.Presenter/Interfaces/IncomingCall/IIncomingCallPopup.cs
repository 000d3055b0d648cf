namespace Vorlen.Presenter.Interfaces.IncomingCall;

/// <summary>The call's offer: its text, accept and decline.</summary>
public interface IIncomingCallPopup
{
    void SetOkOnClick(Action onClick);

    void SetCancelOnClick(Action onClick);

    void SetText(string text);

    void SetActive(bool active);
}
