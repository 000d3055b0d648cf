namespace Vorlen.Presenter.Interfaces.IncomingCall;

/// <summary>Opens the call's offer.</summary>
public interface IIncomingCallPopupPresenter
{
    void Show();
}
