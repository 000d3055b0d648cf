/*
 * Turns the completed-riddle stream into clue finds: the constructor subscribes, and each riddle
 * published from then on has its reward ids looked up until Dispose ends the subscription. No
 * method call drives it, so an instance has to exist for rewards to be given.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Riddles;

namespace Vorlen.Logic.Systems.Riddles;

/// <summary>Each completed riddle's reward clues are found in order, under their find conditions; unknown ids are skipped.</summary>
public sealed class RewardRiddleSystem : IRewardRiddleSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public RewardRiddleSystem(
        ICompletedRiddleStream completedRiddleStream, IClueRepository clueRepository, IFindClueSystem findClueSystem)
    {
        completedRiddleStream.Stream.Subscribe(riddle =>
        {
            // A null reward list counts as empty, so a riddle without rewards passes through.
            foreach (var clueId in riddle.RewardClueIds ?? [])
            {
                var clue = clueRepository.GetClueOrDefault(clueId);
                if (clue != null)
                    findClueSystem.InitFindClue(clue);
            }
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
