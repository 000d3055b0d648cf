/*
 * Listens to the find stream and compares the motives found with the total on each find, so
 * nothing is checked at construction or between finds.
 */
using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Systems.Suspects;

/// <summary>Once every motive is proven, the next find opens the accusation.</summary>
public sealed class MotivesAccuseSystem : IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public MotivesAccuseSystem(IFindClueStream findClueStream, IOpenedSuspectService openedSuspectService, IFindClueSystem findClueSystem, IClueService clueService)
    {
        findClueStream.Stream.Subscribe(_ =>
        {
            // The counts must be equal, so 5 of 6 does nothing and 6 of 6 asks for the clue. The
            // IsFound test stops later finds from asking again once it is held.
            if (openedSuspectService.GetMotivesFound() == openedSuspectService.GetMotivesTotal()
                && !clueService.IsFound(SuspectClueIds.AccuseOpenedClue))
                findClueSystem.InitFindClue(SuspectClueIds.AccuseOpenedClue);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
