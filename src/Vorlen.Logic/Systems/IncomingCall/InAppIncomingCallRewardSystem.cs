/*
 * Answers an accepted call by starting a store purchase of the incoming-call product. No coins are
 * added here; this only sets the purchase going.
 */
using Vorlen.Logic.Interfaces.Systems.IncomingCall;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Logic.Systems.Shop;

namespace Vorlen.Logic.Systems.IncomingCall;

/// <summary>Accepting the call buys its coin offer from the store.</summary>
public sealed class InAppIncomingCallRewardSystem : IIncomingCallRewardSystem
{
    private readonly IPurchaseSystem _purchaseSystem;

    public InAppIncomingCallRewardSystem(IPurchaseSystem purchaseSystem)
    {
        _purchaseSystem = purchaseSystem;
    }

    public void InitiateReward() => _purchaseSystem.InitiatePurchase(ApplyPurchaseSystem.IncomingCallProductId);
}
