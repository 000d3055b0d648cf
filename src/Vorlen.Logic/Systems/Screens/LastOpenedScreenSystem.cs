/*
 * Listens to the opened-screen container and keeps the id of the newest screen in the player's
 * record, which is where continuing a game reads it from. Null values, which the container holds
 * while no screen is open, are filtered out before they reach the handler.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Screens;

/// <summary>Remembers every newly opened screen for continue, saves, and redraws the previews.</summary>
public sealed class LastOpenedScreenSystem : ILastOpenedScreenSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly ILastOpenedScreenPresenter _presenter;

    public LastOpenedScreenSystem(
        IOpenedScreenContainer openedScreenContainer,
        IPlayerData playerData,
        ISaveStream saveStream,
        ILastOpenedScreenPresenter presenter)
    {
        _playerData = playerData;
        _saveStream = saveStream;
        _presenter = presenter;
        openedScreenContainer.CurrentScreen.NotNull().Subscribe(OnScreenOpened).AddTo(_subscriptions);
    }

    private void OnScreenOpened(IScreenEntity screen)
    {
        // Continuing a game opens the very screen already in the record, so that opening causes no
        // save and no redraw.
        if (screen.Id == _playerData.LastOpenedScreen)
            return;
        // The record is updated before the save is requested, so the save can include the new id.
        _playerData.LastOpenedScreen = screen.Id;
        _saveStream.OnNext();
        _presenter.DrawLastOpenedScreen(screen);
    }

    public void Dispose() => _subscriptions.Dispose();
}
