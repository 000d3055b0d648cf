namespace Vorlen.Platform.Store;

/// <summary>The names of the reasons a store gives for a failed start or purchase.</summary>
public static class StoreFailureReasons
{
    public const string PurchasingUnavailable = "PurchasingUnavailable";
    public const string ProductUnavailable = "ProductUnavailable";
    public const string UserCancelled = "UserCancelled";
    public const string PaymentDeclined = "PaymentDeclined";
}
