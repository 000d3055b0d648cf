using Vorlen.Presenter.Interfaces.Common;

namespace Vorlen.Presenter.Interfaces.Shop;

/// <summary>A button that opens the coin shop.</summary>
public interface IShopOpenButton : IButtonHolder
{
}
