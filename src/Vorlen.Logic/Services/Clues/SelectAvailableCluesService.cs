/*
 * Turns area holders into the clues a tap may give: each holder's clue is fetched from the
 * repository by id, then filtered by what the player holds, and only the survivors reach
 * ClueCanBeFound.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;

namespace Vorlen.Logic.Services.Clues;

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

    /// <summary>
    /// The result keeps the holders' order, and a clue named by two holders appears twice. ToList
    /// fixes it at once, so clues gained later do not change it.
    /// </summary>
    public IReadOnlyList<IClueEntity> Select(IEnumerable<IAreaClueHolderEntity> holders) =>
        holders
            .Select(holder => _clueRepository.GetClue(holder.Clue.Id))
            .Where(clue => !_clueService.IsFound(clue) && clue.NeededClueIds.All(_clueService.IsFound))
            .Where(_checkFindClueService.ClueCanBeFound)
            .ToList();
}
