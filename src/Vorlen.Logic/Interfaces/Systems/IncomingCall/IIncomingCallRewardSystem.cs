namespace Vorlen.Logic.Interfaces.Systems.IncomingCall;

/// <summary>What accepting the call's offer does.</summary>
public interface IIncomingCallRewardSystem
{
    void InitiateReward();
}
