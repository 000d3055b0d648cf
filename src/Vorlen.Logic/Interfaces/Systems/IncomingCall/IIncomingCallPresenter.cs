namespace Vorlen.Logic.Interfaces.Systems.IncomingCall;

/// <summary>The ringing call button(s).</summary>
public interface IIncomingCallPresenter
{
    /// <summary>Whether the call button is on screen.</summary>
    bool CurrentShowStatus { get; }

    void Show();

    void Hide();
}
