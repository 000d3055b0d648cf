using Vorlen.Presenter.Interfaces.Shop;
using Vorlen.View.Common;

namespace Vorlen.View.Shop;

/// <summary>A button that opens the coin shop.</summary>
public class ShopOpenButton : ButtonHolder, IShopOpenButton
{
}
