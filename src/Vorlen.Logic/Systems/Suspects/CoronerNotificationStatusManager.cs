/*
 * Reads from the clue service whether the coroner's clue is found and passes that answer to the
 * handlers, both after a load and whenever a caller asks for a refresh.
 */
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Systems.Suspects;

/// <summary>The coroner's badge is on exactly while the coroner's clue is held.</summary>
public sealed class CoronerNotificationStatusManager : ICoronerNotificationStatusManager, IPostGameLoadHandler
{
    private readonly IClueService _clueService;
    private readonly IReadOnlyList<IPlayerCoronerStatusHandler> _handlers;

    public CoronerNotificationStatusManager(IClueService clueService, IReadOnlyList<IPlayerCoronerStatusHandler> handlers)
    {
        _clueService = clueService;
        _handlers = handlers;
    }

    /// <summary>
    /// The argument does not decide the badge: SetStatus(true) still hands the handlers false while
    /// the clue is not found.
    /// </summary>
    public void SetStatus(bool status) => Refresh();

    public void PostGameLoad() => Refresh();

    private void Refresh()
    {
        var status = _clueService.IsFound(SuspectClueIds.CoronerClue);
        foreach (var handler in _handlers)
            handler.HandleCoronerStatus(status);
    }
}
