using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Items;

namespace Vorlen.Logic.Systems.Items;

/// <summary>
/// A find that brings more along: first the single additional clue, then the list of them as one
/// batch, each under its own find conditions and inside the first find.
/// </summary>
public sealed class AdditionalClueSystem : IAdditionalClueSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public AdditionalClueSystem(IFindClueStream findClueStream, IClueRepository clueRepository, IFindClueSystem findClueSystem)
    {
        findClueStream.Stream.Subscribe(clue =>
        {
            if (!string.IsNullOrEmpty(clue.AdditionalClue))
                findClueSystem.InitFindClue(clueRepository.GetClue(clue.AdditionalClue));
        }).AddTo(_subscriptions);
        findClueStream.Stream.Subscribe(clue =>
        {
            if (clue.AdditionalClues is { Count: > 0 } ids)
                findClueSystem.InitFindClues(ids);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
