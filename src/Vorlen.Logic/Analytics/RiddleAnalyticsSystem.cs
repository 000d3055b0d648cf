using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;

namespace Vorlen.Logic.Analytics;

/// <summary>
/// Riddle openings and completions. "Riddle.Open" goes out once per saved game, for the first
/// riddle ever opened (the action "AnalyticsOpenRiddle" with a limit of 1 in the record's action
/// counter, saved at once); "LastOpenedRiddle" follows every opening.
/// </summary>
public sealed class RiddleAnalyticsSystem : AnalyticsTopicSystem, IRiddleAnalyticsSystem
{
    public const string OpenEvent = "Riddle.Open";
    public const string CompleteEvent = "Riddle.Complete";
    public const string IdKey = "Id";
    public const string LastOpenedRiddleProperty = "LastOpenedRiddle";
    public const string OpenRiddleActionName = "AnalyticsOpenRiddle";
    public const int OpenRiddleActionLimit = 1;

    private readonly IPlayerData playerData;
    private readonly ISaveStream saveStream;

    public RiddleAnalyticsSystem(IAnalyticsSystem analyticsSystem, IPlayerData playerData, ISaveStream saveStream)
        : base(analyticsSystem)
    {
        this.playerData = playerData;
        this.saveStream = saveStream;
    }

    public void OpenRiddle(IRiddleEntity riddle)
    {
        var counter = playerData.ActionCounter;
        int count = counter.GetValueOrDefault(OpenRiddleActionName);
        if (count < OpenRiddleActionLimit)
        {
            // Counted before sending, as every limited action is, and saved at once.
            counter[OpenRiddleActionName] = count + 1;
            Send(OpenEvent, IdKey, riddle.Id);
            saveStream.OnNext();
        }

        Analytics.SetUserProperty(LastOpenedRiddleProperty, riddle.Id);
    }

    public void CompleteRiddle(IRiddleEntity riddle) => Send(CompleteEvent, IdKey, riddle.Id);
}
