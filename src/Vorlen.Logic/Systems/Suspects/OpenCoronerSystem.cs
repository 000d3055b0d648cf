using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Systems.Suspects;

/// <summary>
/// Keeps the coroner's badge current: refreshed after every find, so the coroner's clue shows its
/// badge whenever it arrives; the moment the fifth clue holder arrives it also asks for a save.
/// </summary>
public sealed class OpenCoronerSystem : IDisposable
{
    public const int CluesForCoroner = 5;

    private readonly CompositeDisposable _subscriptions = new();

    public OpenCoronerSystem(IFindClueStream findClueStream, IPlayerData playerData, ICoronerNotificationStatusManager statusManager, ISaveStream saveStream)
    {
        findClueStream.Stream.Subscribe(_ =>
        {
            statusManager.SetStatus(true);
            if (playerData.Clues.Count == CluesForCoroner)
                saveStream.OnNext();
        }).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
