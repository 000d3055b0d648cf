using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Clues;

namespace Vorlen.Logic.Systems.Clues;

/// <summary>
/// Opening a screen finds its opening clue, under the usual conditions (so a clue with the default
/// maximum of one is found on the first opening only).
/// </summary>
public sealed class OpenScreenClueSystem : IOpenScreenClueSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public OpenScreenClueSystem(IOpenedScreenContainer openedScreenContainer, IFindClueSystem findClueSystem)
    {
        openedScreenContainer.CurrentScreen.NotNull().Subscribe(screen =>
        {
            if (!string.IsNullOrEmpty(screen.ClueOnOpen))
                findClueSystem.InitFindClue(screen.ClueOnOpen);
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
