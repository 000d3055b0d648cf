namespace Vorlen.Presenter.Interfaces.Shop;

/// <summary>A coin shop popup (the game may have several).</summary>
public interface IShopView
{
    bool IsActive { get; }

    void SetActive(bool active);
}
