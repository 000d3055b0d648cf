/*
 * Picks one transition, either from a given set or by a side of the current screen. Both ways ask
 * the availability service, but they treat several matches differently: Select throws,
 * SelectBySide takes the first.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Exceptions;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Transitions;

namespace Vorlen.Logic.Services.Transitions;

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

    public IScreenTransitionEntity? Select(IEnumerable<IScreenTransitionEntity> transitions)
    {
        // ToList checks the whole set once, which is needed to notice a second available
        // transition.
        var available = transitions.Where(_availableService.CheckAvailable).ToList();
        if (available.Count <= 1)
            return available.FirstOrDefault();
        // Each target has a leading separator, so "Hall" and "Yard" appear as [;Hall;Yard].
        var targets = string.Concat(available.Select(t => ";" + t.ScreenId));
        throw new TransitionException("There are many available transitions: [" + targets + "]");
    }

    public IScreenTransitionEntity? SelectBySide(SideScreenButtonType side)
    {
        // A value outside the four sides leaves the test null, and the answer is then null.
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
        // The screen's order decides, and the search stops at the first match.
        return screen.Transitions.FirstOrDefault(t => flag(t) && _availableService.CheckAvailable(t));
    }
}
