using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Shop;

/// <summary>A button that closes the coin shop.</summary>
public interface IShopCloseButton : IButtonHolder
{
}
