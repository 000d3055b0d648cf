/*
 * Switches all shop popups together, keeping no open or closed state of its own. Open shows the
 * views first and then reports to analytics, once per call however many views there are; Close
 * reports nothing.
 */
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Presenter.Interfaces.Shop;

namespace Vorlen.Presenter.Shop;

/// <summary>Opens and closes every shop popup; an opening is reported.</summary>
public sealed class ShopPresenter : IShopPresenter
{
    private readonly IReadOnlyList<IShopView> _views;
    private readonly IPurchaseAnalyticsSystem _analytics;

    public ShopPresenter(IReadOnlyList<IShopView> views, IPurchaseAnalyticsSystem analytics)
    {
        _views = views;
        _analytics = analytics;
    }

    public void Open()
    {
        foreach (var view in _views)
            view.SetActive(true);
        _analytics.OpenShop();
    }

    public void Close()
    {
        foreach (var view in _views)
            view.SetActive(false);
    }
}
