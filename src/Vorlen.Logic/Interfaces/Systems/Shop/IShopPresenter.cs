namespace Vorlen.Logic.Interfaces.Systems.Shop;

/// <summary>The coin shop; the hint system opens it when the coins do not cover a hint.</summary>
public interface IShopPresenter
{
    void Open();

    void Close();
}
