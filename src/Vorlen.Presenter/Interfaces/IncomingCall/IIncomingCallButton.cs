namespace Vorlen.Presenter.Interfaces.IncomingCall;

/// <summary>The ringing call button on the screen view.</summary>
public interface IIncomingCallButton
{
    void SetOnClick(Action onClick);

    void SetActive(bool active);
}
