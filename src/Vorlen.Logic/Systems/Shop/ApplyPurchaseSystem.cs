using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Repositories.Purchases;
using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.Logic.Interfaces.Systems.Shop;

namespace Vorlen.Logic.Systems.Shop;

/// <summary>
/// Credits a completed purchase: the record's coins, doubled for the first coin pack ever bought
/// (the call offer never doubles and never uses up the bonus).
/// </summary>
public sealed class ApplyPurchaseSystem : IApplyPurchaseSystem
{
    public const string IncomingCallProductId = "vessa.money_offer_incomingcall";
    public const int BonusFactor = 2;

    private readonly IPurchaseRepository _purchaseRepository;
    private readonly IPlayerData _playerData;
    private readonly IMoneyManager _moneyManager;

    public ApplyPurchaseSystem(IPurchaseRepository purchaseRepository, IPlayerData playerData, IMoneyManager moneyManager)
    {
        _purchaseRepository = purchaseRepository;
        _playerData = playerData;
        _moneyManager = moneyManager;
    }

    public void ApplyPurchase(string productId)
    {
        if (CoinsFor(productId) is { } amount)
            _moneyManager.Add(amount);
    }

    public int? CoinsFor(string productId)
    {
        var purchase = _purchaseRepository.Get(productId);
        if (purchase is null)
            return null;
        return _playerData.PurchaseAmount == 0 && productId != IncomingCallProductId
            ? (int)Math.Round(purchase.Money * (double)BonusFactor)
            : purchase.Money;
    }
}
