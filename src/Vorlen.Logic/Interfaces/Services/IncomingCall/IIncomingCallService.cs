namespace Vorlen.Logic.Interfaces.Services.IncomingCall;

/// <summary>Whether a call may come now.</summary>
public interface IIncomingCallService
{
    bool CheckCallAvailability();
}
