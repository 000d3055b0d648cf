using System.Reactive.Disposables;
using System.Reactive.Linq;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.Shop;

/// <summary>
/// The first-purchase banner: after a load, shown while no pack was bought and hidden for good
/// otherwise; hidden at the first purchase. On a first launch it keeps the layout's visibility until then.
/// </summary>
public sealed class ShopSalePresenter : IPostGameLoadHandler, IDisposable
{
    private readonly IReadOnlyList<IShopSaleView> _views;
    private readonly IPlayerData _playerData;
    private readonly SerialDisposable _purchases = new();

    public ShopSalePresenter(IReadOnlyList<IShopSaleView> views, IPlayerData playerData, IPurchaseStream purchaseStream)
    {
        _views = views;
        _playerData = playerData;
        _purchases.Disposable = purchaseStream.Stream.Take(1).Subscribe(_ => SetActive(false));
    }

    public void PostGameLoad()
    {
        if (_playerData.PurchaseAmount <= 0)
        {
            SetActive(true);
            return;
        }
        SetActive(false);
        _purchases.Disposable = null;
    }

    public void Dispose() => _purchases.Dispose();

    private void SetActive(bool active)
    {
        foreach (var view in _views)
            view.SetActive(active);
    }
}
