namespace Vorlen.Logic.Interfaces.Systems.Shop;

/// <summary>Credits the coins of a completed purchase.</summary>
public interface IApplyPurchaseSystem
{
    void ApplyPurchase(string productId);

    /// <summary>The coins a completed purchase of the product would credit now; null for a product the content does not sell.</summary>
    int? CoinsFor(string productId);
}
