using Vorlen.Logic.Interfaces.Analytics;

namespace Vorlen.Logic.Analytics;

/// <summary>Clue finds; one find may be reported by several of these, in the order item, photo, clue, fake.</summary>
public sealed class ClueAnalyticsSystem : AnalyticsTopicSystem, IClueAnalyticsSystem
{
    public const string FindItemEvent = "Clue.Find.Item";
    public const string FindPhotoEvent = "Clue.Find.Photo";
    public const string FindClueEvent = "Clue.Find.Pure";
    public const string FindFakeClueEvent = "Clue.Find.Fake";
    public const string IdKey = "Id";

    public ClueAnalyticsSystem(IAnalyticsSystem analyticsSystem)
        : base(analyticsSystem)
    {
    }

    public void FindItem(string id) => Send(FindItemEvent, IdKey, id);

    public void FindPhoto(string id) => Send(FindPhotoEvent, IdKey, id);

    public void FindClue(string id) => Send(FindClueEvent, IdKey, id);

    public void FindFakeClue(string id) => Send(FindFakeClueEvent, IdKey, id);
}
