using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Save;

namespace Vorlen.Logic.Systems.Save;

/// <summary>Keeps the record's current screen id in step with the open screen; the next save writes it.</summary>
public sealed class PlayerDataUpdateSystem : IPlayerDataUpdateSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public PlayerDataUpdateSystem(IOpenedScreenContainer openedScreenContainer, IPlayerData playerData)
    {
        openedScreenContainer.CurrentScreen.NotNull().Subscribe(screen => playerData.CurrentScreenId = screen.Id).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
