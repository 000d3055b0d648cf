namespace Vorlen.Platform.Store;

/// <summary>The game's answer to a delivered purchase: delivered for good, or kept by the store to deliver again.</summary>
public enum StorePurchaseResult
{
    Complete,
    Pending,
}
