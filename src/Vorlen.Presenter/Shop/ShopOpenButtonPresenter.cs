using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.Shop;

/// <summary>Every shop button (the main menu's, the coin counter's) opens the shop.</summary>
public sealed class ShopOpenButtonPresenter : ButtonPresenterBase<IShopOpenButton>
{
    private readonly IShopPresenter _shopPresenter;

    public ShopOpenButtonPresenter(IReadOnlyList<IShopOpenButton> buttons, IShopPresenter shopPresenter)
        : base(buttons)
    {
        _shopPresenter = shopPresenter;
    }

    protected override void Action(IShopOpenButton buttonHolder) => _shopPresenter.Open();
}
