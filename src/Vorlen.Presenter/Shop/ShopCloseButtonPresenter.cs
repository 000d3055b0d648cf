/*
 * Passes a press on any of the shop's close buttons to the bound IShopPresenter, so the buttons
 * need not know which popups are open or how they are hidden.
 */
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.Shop;

/// <summary>Every close button of the shop closes it.</summary>
public sealed class ShopCloseButtonPresenter : ButtonPresenterBase<IShopCloseButton>
{
    private readonly IShopPresenter _shopPresenter;

    public ShopCloseButtonPresenter(IReadOnlyList<IShopCloseButton> buttons, IShopPresenter shopPresenter)
        : base(buttons)
    {
        _shopPresenter = shopPresenter;
    }

    protected override void Action(IShopCloseButton buttonHolder) => _shopPresenter.Close();
}
