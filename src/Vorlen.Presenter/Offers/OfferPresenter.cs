/*
 * Connects both kinds of offer view to the same Open method of the URL system at construction,
 * keeping nothing itself.
 */
using Vorlen.Logic.Interfaces.Systems.Offers.Gorvath;
using Vorlen.Presenter.Interfaces.Offers;

namespace Vorlen.Presenter.Offers;

/// <summary>Every banner of the scene opens its game's store page.</summary>
public sealed class OfferPresenter
{
    public OfferPresenter(
        IReadOnlyList<IOfferView> offerViews,
        IReadOnlyList<ICustomOfferView> customOfferViews,
        IOpenOfferUrlSystem openOfferUrlSystem)
    {
        // Open is passed as a method, so whatever argument the view's click supplies goes straight
        // to it.
        foreach (var view in offerViews)
            view.SetOnClick(openOfferUrlSystem.Open);
        foreach (var view in customOfferViews)
            view.SetOnClick(openOfferUrlSystem.Open);
    }
}
