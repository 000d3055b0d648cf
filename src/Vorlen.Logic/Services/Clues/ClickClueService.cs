using Vorlen.Logic.Services.Click;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Click;

namespace Vorlen.Logic.Services.Clues;

public sealed class ClickClueService : IClickClueService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IClickConvertService _clickConvertService;
    private readonly ISelectAvailableCluesService _selectAvailableCluesService;
    private readonly IExceptionHandler _exceptionHandler;

    public ClickClueService(
        IOpenedScreenContainer openedScreenContainer,
        IClickConvertService clickConvertService,
        ISelectAvailableCluesService selectAvailableCluesService,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _clickConvertService = clickConvertService;
        _selectAvailableCluesService = selectAvailableCluesService;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlyList<IClueEntity>? GetClues(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.Value;
        if (screen == null)
            return null;
        return ScreenTap.Lookup(u, v, _clickConvertService, _exceptionHandler,
            (x, y) => _selectAvailableCluesService.Select(screen.AreaClueHolders.Where(h => h.Area[x, y])));
    }
}

/// <summary>A tap finds only clues not held yet, whose needed clues are held and whose conditions hold.</summary>
public sealed class SelectAvailableCluesService : ISelectAvailableCluesService
{
    private readonly IClueRepository _clueRepository;
    private readonly IClueService _clueService;
    private readonly ICheckFindClueService _checkFindClueService;

    public SelectAvailableCluesService(
        IClueRepository clueRepository, IClueService clueService, ICheckFindClueService checkFindClueService)
    {
        _clueRepository = clueRepository;
        _clueService = clueService;
        _checkFindClueService = checkFindClueService;
    }

    public IReadOnlyList<IClueEntity> Select(IEnumerable<IAreaClueHolderEntity> holders) =>
        holders
            .Select(holder => _clueRepository.GetClue(holder.Clue.Id))
            .Where(clue => !_clueService.IsFound(clue) && clue.NeededClueIds.All(_clueService.IsFound))
            .Where(_checkFindClueService.ClueCanBeFound)
            .ToList();
}
