/*
 * Finds suspects by their own id through an index, or by a clue tied to them through a scan, over
 * a copy of the content's suspects.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Suspects;

public class SuspectRepository : ISuspectRepository
{
    private readonly ISuspectEntity[] _suspects;
    private readonly ContentIndex<string, ISuspectEntity> _byId;

    public SuspectRepository(IGameDataRepository gameDataRepository)
    {
        _suspects = gameDataRepository.GetGameData().Suspects.ToArray();
        _byId = new ContentIndex<string, ISuspectEntity>(_suspects, s => s.Id);
    }

    /// <summary>
    /// An unknown id throws, so callers need no null check.
    /// </summary>
    public ISuspectEntity Get(string suspectId) =>
        _byId.Find(suspectId)
        ?? throw new ArgumentException("suspectId ('" + suspectId + "')");

    /// <summary>
    /// Several suspects may share a clue. Those without a clue list are skipped, and no match gives
    /// an empty array.
    /// </summary>
    public ISuspectEntity[] GetByClue(string clueId) =>
        _suspects.Where(s => s.Clues != null && s.Clues.Any(c => c.Id == clueId)).ToArray();
}
