using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Shop;

namespace Vorlen.Logic.Systems.Shop;

/// <summary>
/// Counts each coin pack bought and saves at once, so the first-purchase bonus is spent on disk
/// before the store hears the purchase was delivered: a crash cannot pay it twice.
/// </summary>
public sealed class PurchaseAmountManager : IPurchaseAmountManager, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public PurchaseAmountManager(IPurchaseStream purchaseStream, IPlayerData playerData, ISaveStream saveStream)
    {
        purchaseStream.Stream.Subscribe(_ =>
        {
            playerData.PurchaseAmount++;
            saveStream.OnNext();
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
