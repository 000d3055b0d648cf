using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Services.Suspects;
using Vorlen.Logic.Interfaces.Systems.Suspects;

namespace Vorlen.Logic.Services.Suspects;

/// <summary>
/// Unlocking of suspects from the clues held now: a held clue opens a suspect; a held clue that is
/// not a photo gives the name and the file (Mabel's only once Alex's computer has named her); a
/// motive is proven when every clue of it is held.
/// </summary>
public sealed class OpenedSuspectService : IOpenedSuspectService
{
    private readonly ISuspectEntity[] _suspects;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IClueService _clueService;
    private readonly int _motivesTotal;

    public OpenedSuspectService(IGameDataRepository gameDataRepository, ISuspectRepository suspectRepository, IClueService clueService)
    {
        _suspects = gameDataRepository.GetGameData().Suspects.ToArray();
        _suspectRepository = suspectRepository;
        _clueService = clueService;
        _motivesTotal = _suspects.Count(HasMotives);
    }

    public bool IsOpened(string suspectId) => IsOpened(_suspectRepository.Get(suspectId));

    public bool IsOpened(ISuspectEntity suspect) => suspect.Clues?.Any(_clueService.IsFound) == true;

    public bool IsClueOpenSuspect(IClueEntity clue) =>
        _suspects.Any(s => s.Clues != null && s.Clues.Count(c => c.Id == clue.Id) == 1);

    public bool DetailsUnlocked(string suspectId) => DetailsUnlocked(_suspectRepository.Get(suspectId));

    public bool DetailsUnlocked(ISuspectEntity suspect)
    {
        if (suspect.Id == SuspectClueIds.MabelId && !_clueService.IsFound(SuspectClueIds.MabelDetailsClue))
            return false;
        return suspect.Clues?.Any(c => !c.IsPhoto && _clueService.IsFound(c)) == true;
    }

    public bool NameUnlocked(string suspectId) => DetailsUnlocked(suspectId);

    public bool NameUnlocked(ISuspectEntity suspect) => DetailsUnlocked(suspect);

    public bool EvidenceExists(string suspectId) => EvidenceExists(_suspectRepository.Get(suspectId));

    public int GetMotivesFound() => _suspects.Count(EvidenceExists);

    public int GetMotivesTotal() => _motivesTotal;

    private bool EvidenceExists(ISuspectEntity suspect) =>
        HasMotives(suspect) && suspect.Motives!.All(_clueService.IsFound);

    private static bool HasMotives(ISuspectEntity suspect) => suspect.Motives is { Count: > 0 };
}
