/*
 * Reports finds by id; the caller picks the method that fits the kind.
 */
namespace Vorlen.Logic.Interfaces.Analytics;

public interface IClueAnalyticsSystem
{
    void FindItem(string id);
    void FindPhoto(string id);
    void FindClue(string id);
    void FindFakeClue(string id);
}
