namespace Vorlen.Logic.Interfaces.Systems.Shop;

/// <summary>Credits the coins of a completed purchase.</summary>
public interface IApplyPurchaseSystem
{
    void ApplyPurchase(string productId);
}
