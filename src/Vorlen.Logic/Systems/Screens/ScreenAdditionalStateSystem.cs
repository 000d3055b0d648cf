/*
 * Watches the find and clue-removal streams and rechecks the open screen on each event. The last
 * seen state id lives in the shared opened-screen container, not here, because opening a screen
 * also writes it there; the comparison therefore starts from the state the screen was opened in.
 */
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Screens;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Screens;

/// <summary>
/// After every find and every lowered amount, compares the open screen's state id with the one last
/// seen and asks the state-change handlers to redraw only when it differs.
/// </summary>
public sealed class ScreenAdditionalStateSystem : IScreenAdditionalStateSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IScreenAdditionalStateService _stateService;
    private readonly IReadOnlyList<IScreenChangeStateHandler> _handlers;

    public ScreenAdditionalStateSystem(
        IOpenedScreenContainer openedScreenContainer,
        IScreenAdditionalStateService stateService,
        IFindClueStream findClueStream,
        IRemoveClueObservable removeClueObservable,
        IReadOnlyList<IScreenChangeStateHandler> handlers)
    {
        _openedScreenContainer = openedScreenContainer;
        _stateService = stateService;
        _handlers = handlers;
        findClueStream.Stream.Subscribe(_ => CheckState()).AddTo(_subscriptions);
        removeClueObservable.Subscribe(_ => CheckState()).AddTo(_subscriptions);
    }

    private void CheckState()
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        // Clues can change while no screen is open, and then there is nothing to compare or
        // redraw.
        if (screen == null)
            return;
        var stateId = _stateService.GetStateId(screen);
        // If the stored id is A and a find still gives A, the handlers stay idle; if it gives B,
        // they run once.
        if (stateId == _openedScreenContainer.CurrentScreenStateId)
            return;
        // Stored before the handlers run, so a further check set off by one of them compares with
        // the new id and does not repeat this redraw.
        _openedScreenContainer.CurrentScreenStateId = stateId;
        foreach (var handler in _handlers)
            handler.HandleScreenChangeState(screen);
    }

    public void Dispose() => _subscriptions.Dispose();
}
