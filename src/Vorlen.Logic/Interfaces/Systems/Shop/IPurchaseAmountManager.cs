namespace Vorlen.Logic.Interfaces.Systems.Shop;

/// <summary>Counts the completed coin-pack purchases; it only listens to the purchase stream.</summary>
public interface IPurchaseAmountManager
{
}
