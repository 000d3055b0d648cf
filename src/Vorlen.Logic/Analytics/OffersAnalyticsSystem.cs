/*
 * Reports opened offers. The Gorvath offer has an event name of its own and no properties, while
 * custom offers share one event and are told apart by OfferName.
 */
using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

public sealed class OffersAnalyticsSystem : AnalyticsTopicSystem, IOffersAnalyticsSystem
{
    public const string GorvathEventName = "Offer.Gorvath.Click";
    public const string CustomOfferEvent = "Offer.Click";
    public const string OfferNameKey = "OfferName";

    public OffersAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void OpenGorvathOffer() => Send(GorvathEventName);

    public void OpenCustomOffer(string offerName) => Send(CustomOfferEvent, OfferNameKey, offerName);
}
