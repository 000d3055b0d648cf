namespace Vorlen.Data.Models;

/// <summary>Kind of a shop entry.</summary>
public enum PurchaseType
{
    None = 0,
    Consumable = 1,
    Ad = 2,
    IncomingCallAd = 3,
}
