/*
 * Reports a purchase attempt by its id, from initiation to completion or failure; opening the shop
 * carries no id.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

public interface IPurchaseAnalyticsSystem
{
    void InitiatePurchase(string purchaseId);
    void CompletePurchase(string purchaseId);

    /// <param name="reason">The store's failure reason name.</param>
    void FailPurchase(string purchaseId, string reason);

    void OpenShop();
}
