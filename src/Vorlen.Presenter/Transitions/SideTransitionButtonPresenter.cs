using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Services.Transitions;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Logic.Interfaces.Systems.Transitions;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Transitions;

namespace Vorlen.Presenter.Transitions;

/// <summary>
/// The four side buttons. They start hidden and are shown or hidden only when a screen has been
/// drawn: each shows exactly when its side has an available transition at that moment. A press
/// takes that side's transition, unless something covers the screen (a reaction's text, a popup,
/// a riddle, a fade): then the press belongs to what is on top and the player stays.
/// </summary>
public sealed class SideTransitionButtonPresenter : ISideTransitionButtonPresenter, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<ISideScreenButton> _buttons;
    private readonly ISelectFromTransitionsService _selectFromTransitionsService;

    public SideTransitionButtonPresenter(
        IReadOnlyList<ISideScreenButton> buttons,
        ISelectFromTransitionsService selectFromTransitionsService,
        ITransitionSystem transitionSystem,
        IOpenedMenuStream openedMenuStream,
        IScreenPauseSystem screenPauseSystem)
    {
        _buttons = buttons;
        _selectFromTransitionsService = selectFromTransitionsService;
        HideAll();
        buttons.Subscribe(button =>
        {
            if (!screenPauseSystem.IsPaused)
                transitionSystem.InitiateTransition(button.Side);
        }).AddTo(_subscriptions);
        openedMenuStream.OpenedMenu.Subscribe(menu =>
        {
            if (menu != MenuViewConstants.ScreensMenuView)
                HideAll();
        }).AddTo(_subscriptions);
    }

    public void Draw()
    {
        foreach (var button in _buttons)
            button.SetActive(_selectFromTransitionsService.SelectBySide(button.Side) != null);
    }

    private void HideAll()
    {
        foreach (var button in _buttons)
            button.SetActive(false);
    }

    public void Dispose() => _subscriptions.Dispose();
}
