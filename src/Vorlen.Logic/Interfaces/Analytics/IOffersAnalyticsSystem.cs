/*
 * Reports opened offers; one has its own method, others are passed by name.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

public interface IOffersAnalyticsSystem
{
    void OpenGorvathOffer();
    void OpenCustomOffer(string offerName);
}
