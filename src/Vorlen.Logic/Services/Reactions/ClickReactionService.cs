using Vorlen.Logic.Services.Click;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Click;
using Vorlen.Logic.Interfaces.Services.Reactions;

namespace Vorlen.Logic.Services.Reactions;

/// <summary>
/// The first reaction of the current screen under a tap that passes its conditions. Whether it was
/// already shown is not asked here: a used single-show reaction keeps its area.
/// </summary>
public sealed class ClickReactionService : IClickReactionService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IClickConvertService _clickConvertService;
    private readonly IReactionService _reactionService;
    private readonly IExceptionHandler _exceptionHandler;

    public ClickReactionService(
        IOpenedScreenContainer openedScreenContainer,
        IClickConvertService clickConvertService,
        IReactionService reactionService,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _clickConvertService = clickConvertService;
        _reactionService = reactionService;
        _exceptionHandler = exceptionHandler;
    }

    public IReactionEntity? GetReaction(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        if (screen == null || screen.Reactions.Count == 0)
            return null;
        return ScreenTap.Lookup(u, v, _clickConvertService, _exceptionHandler,
            (x, y) => screen.Reactions.FirstOrDefault(r => r.Area[x, y] && _reactionService.Validate(r)));
    }
}
