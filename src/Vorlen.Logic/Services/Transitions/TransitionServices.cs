/*
 * Decides which screen transition a tap or a side button leads to. ClickTransitionService narrows
 * the open screen's transitions to those whose area covers the tapped point and passes them to
 * SelectFromTransitionsService, which keeps the ones TransitionAvailableService allows for the
 * clues held and the item in hand. Side buttons go straight to SelectBySide. Nothing here changes
 * the screen: the chosen transition is only returned, and null means there is none to take.
 */
using Vorlen.Logic.Services.Click;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Exceptions;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Click;
using Vorlen.Logic.Interfaces.Services.Transitions;
using Vorlen.Logic.Services.Screens;

namespace Vorlen.Logic.Services.Transitions;

public sealed class TransitionAvailableService : ITransitionAvailableService
{
    private readonly IPlayerData _playerData;
    private readonly ISelectedItemContainer _selectedItemContainer;

    public TransitionAvailableService(IPlayerData playerData, ISelectedItemContainer selectedItemContainer)
    {
        _playerData = playerData;
        _selectedItemContainer = selectedItemContainer;
    }

    /// <summary>
    /// All three conditions must hold. An empty NeedSelectedItem makes no demand, so any item or
    /// none will do; otherwise the ids must match, and with no item in hand the null on the left
    /// fails the comparison.
    /// </summary>
    public bool CheckAvailable(IScreenTransitionEntity transitionEntity) =>
        _playerData.HoldsAll(transitionEntity.NeededClueIds)
        && _playerData.HoldsNone(transitionEntity.ExcludeClueIds)
        && (string.IsNullOrEmpty(transitionEntity.NeedSelectedItem)
            || _selectedItemContainer.Item.Value?.Id == transitionEntity.NeedSelectedItem);
}

public sealed class SelectFromTransitionsService : ISelectFromTransitionsService
{
    private readonly ITransitionAvailableService _availableService;
    private readonly IOpenedScreenContainer _openedScreenContainer;

    public SelectFromTransitionsService(
        ITransitionAvailableService availableService, IOpenedScreenContainer openedScreenContainer)
    {
        _availableService = availableService;
        _openedScreenContainer = openedScreenContainer;
    }

    /// <summary>
    /// Expects at most one available transition: none gives null, one is returned, and two or more
    /// throw, because nothing here ranks them. Targets A and B are listed in the message as
    /// "[;A;B]".
    /// </summary>
    public IScreenTransitionEntity? Select(IEnumerable<IScreenTransitionEntity> transitions)
    {
        var available = transitions.Where(_availableService.CheckAvailable).ToList();
        if (available.Count <= 1)
            return available.FirstOrDefault();
        var targets = string.Concat(available.Select(t => ";" + t.ScreenId));
        throw new TransitionException("There are many available transitions: [" + targets + "]");
    }

    /// <summary>
    /// Unlike Select, this does not throw when several transitions fit: the first in the screen's
    /// own order wins, so reordering Transitions can change where a button leads. An unlisted side
    /// or no open screen gives null.
    /// </summary>
    public IScreenTransitionEntity? SelectBySide(SideScreenButtonType side)
    {
        Func<IScreenTransitionEntity, bool>? flag = side switch
        {
            SideScreenButtonType.Top => t => t.TopSide,
            SideScreenButtonType.Right => t => t.RightSide,
            SideScreenButtonType.Bottom => t => t.BottomSide,
            SideScreenButtonType.Left => t => t.LeftSide,
            _ => null,
        };
        var screen = _openedScreenContainer.CurrentScreen.Value;
        if (flag == null || screen == null)
            return null;
        return screen.Transitions.FirstOrDefault(t => flag(t) && _availableService.CheckAvailable(t));
    }
}

public sealed class ClickTransitionService : IClickTransitionService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IClickConvertService _clickConvertService;
    private readonly ISelectFromTransitionsService _selectService;
    private readonly IExceptionHandler _exceptionHandler;

    public ClickTransitionService(
        IOpenedScreenContainer openedScreenContainer,
        IClickConvertService clickConvertService,
        ISelectFromTransitionsService selectService,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _clickConvertService = clickConvertService;
        _selectService = selectService;
        _exceptionHandler = exceptionHandler;
    }

    public IScreenTransitionEntity? GetTransition(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        if (screen == null)
            return null;
        // Area is indexed with the x and y handed to the lambda, not with u and v. Areas may
        // overlap as long as only one of the transitions under the point is available, since
        // Select throws on two.
        return ScreenTap.Lookup(u, v, _clickConvertService, _exceptionHandler,
            (x, y) => _selectService.Select(screen.Transitions.Where(t => t.Area[x, y])));
    }
}
