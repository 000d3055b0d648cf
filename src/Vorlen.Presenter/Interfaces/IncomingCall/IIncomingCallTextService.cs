namespace Vorlen.Presenter.Interfaces.IncomingCall;

/// <summary>The call offer's text, by the player's test group.</summary>
public interface IIncomingCallTextService
{
    string GetIncomingCallOfferText();
}
