/*
 * Reports ad events by network; only showing an ad also names the banner.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

public interface IAdAnalyticsSystem
{
    void AdShow(string network, string banner);
    void AdRewardEarned(string network);
    void AdClicked(string network);
}
