/*
 * Records finds and sets off what follows from them. The public methods differ in taking one clue
 * or a batch and in whether the find conditions are checked; accepted clues go through Find, and a
 * save is requested afterwards. Subscribers of the find stream may call back into this class, as
 * the additional-clue system does, so a nested find is stored, reported and saved before the outer
 * one is reported.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;

namespace Vorlen.Logic.Systems.Clues;

/// <summary>
/// Every find goes through here: store the clue, announce it on the find stream (everything a find
/// triggers runs now, nested finds included), report it, then save.
/// </summary>
public sealed class FindClueSystem : IFindClueSystem
{
    private readonly ICheckFindClueService _checkFindClueService;
    private readonly IClueRepository _clueRepository;
    private readonly IClueDataManager _clueDataManager;
    private readonly IFindClueStream _findClueStream;
    private readonly IClueAnalyticsSystem _clueAnalyticsSystem;
    private readonly ISaveStream _saveStream;

    public FindClueSystem(
        ICheckFindClueService checkFindClueService,
        IClueRepository clueRepository,
        IClueDataManager clueDataManager,
        IFindClueStream findClueStream,
        IClueAnalyticsSystem clueAnalyticsSystem,
        ISaveStream saveStream)
    {
        _checkFindClueService = checkFindClueService;
        _clueRepository = clueRepository;
        _clueDataManager = clueDataManager;
        _findClueStream = findClueStream;
        _clueAnalyticsSystem = clueAnalyticsSystem;
        _saveStream = saveStream;
    }

    /// <summary>
    /// A clue that fails its conditions is dropped silently, with no save request.
    /// </summary>
    public void InitFindClue(IClueEntity clue)
    {
        if (!_checkFindClueService.ClueCanBeFound(clue))
            return;
        Find(clue);
        _saveStream.OnNext();
    }

    public void InitFindClue(string clueId)
    {
        if (string.IsNullOrEmpty(clueId))
            return;
        InitFindClue(_clueRepository.GetClue(clueId));
    }

    public void InitFindClues(IEnumerable<IClueEntity> clues)
    {
        // Judged on the inventory as it is before the first of them is added.
        var findable = clues.Where(_checkFindClueService.ClueCanBeFound).ToList();
        foreach (var clue in findable)
            Find(clue);
        // Requested once for the whole batch, even when no clue was findable; nested finds make
        // their own requests.
        _saveStream.OnNext();
    }

    /// <summary>
    /// ToList looks up the whole batch before the first clue is stored.
    /// </summary>
    public void InitFindClues(IEnumerable<string> clueIds) =>
        InitFindClues(clueIds.Select(_clueRepository.GetClue).ToList());

    public void ForceFindClue(string clueId) => FindWithoutCondition(clueId);

    public void InitFindClueWithoutCondition(string clueId) => FindWithoutCondition(clueId);

    /// <summary>
    /// Checks no condition, so the caller must have decided already: CraftSystem, for one, asks
    /// ClueCanBeFound before it takes the ingredients.
    /// </summary>
    private void FindWithoutCondition(string clueId)
    {
        Find(_clueRepository.GetClue(clueId));
        _saveStream.OnNext();
    }

    private void Find(IClueEntity clue)
    {
        // Stored before it is announced, so that find conditions checked by subscribers already
        // count this clue.
        _clueDataManager.Add(clue.Id);
        _findClueStream.OnNext(clue);
        Report(clue);
    }

    /// <summary>
    /// The flags are tested independently, so a clue that is both an item and a real photo is
    /// reported twice. IsFake only suppresses the photo report and adds its own.
    /// </summary>
    private void Report(IClueEntity clue)
    {
        if (clue.IsItem)
            _clueAnalyticsSystem.FindItem(clue.Id);
        if (clue.IsPhoto && !clue.IsFake)
            _clueAnalyticsSystem.FindPhoto(clue.Id);
        if (clue.IsClue)
            _clueAnalyticsSystem.FindClue(clue.Id);
        if (clue.IsFake)
            _clueAnalyticsSystem.FindFakeClue(clue.Id);
    }
}
