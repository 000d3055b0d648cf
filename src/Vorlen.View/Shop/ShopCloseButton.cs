using Vorlen.Presenter.Interfaces.Shop;
using Vorlen.View.Common;

namespace Vorlen.View.Shop;

/// <summary>A button that closes the coin shop.</summary>
public class ShopCloseButton : ButtonHolder, IShopCloseButton
{
}
