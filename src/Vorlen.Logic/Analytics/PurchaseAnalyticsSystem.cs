/*
 * Reports purchase steps and shop openings. The initiate, complete and fail events carry the
 * purchase id under the same key, so the steps of one purchase can be matched up. Nothing here
 * remembers a purchase or checks the order of its steps; that is up to the caller.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class PurchaseAnalyticsSystem : AnalyticsTopicSystem, IPurchaseAnalyticsSystem
{
    public const string InitiateEvent = "Purchase.Initiate";
    public const string CompleteEvent = "Purchase.Complete";
    public const string FailEvent = "Purchase.Fail";
    public const string OpenShopEvent = "Shop.Open";
    public const string IdKey = "Id";
    public const string ReasonKey = "Reason";

    public PurchaseAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void InitiatePurchase(string purchaseId) => Send(InitiateEvent, IdKey, purchaseId);

    public void CompletePurchase(string purchaseId) => Send(CompleteEvent, IdKey, purchaseId);

    public void FailPurchase(string purchaseId, string reason) => Send(FailEvent, (IdKey, purchaseId), (ReasonKey, reason));

    public void OpenShop() => Send(OpenShopEvent);
}
