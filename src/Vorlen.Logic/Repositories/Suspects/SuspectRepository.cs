using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Suspects;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Suspects;

public class SuspectRepository : ISuspectRepository
{
    private readonly ISuspectEntity[] suspects;
    private readonly ContentIndex<string, ISuspectEntity> byId;

    public SuspectRepository(IGameDataRepository gameDataRepository)
    {
        suspects = gameDataRepository.GetGameData().Suspects.ToArray();
        byId = new ContentIndex<string, ISuspectEntity>(suspects, s => s.Id);
    }

    public ISuspectEntity Get(string suspectId) =>
        byId.Find(suspectId)
        ?? throw new ArgumentException("suspectId ('" + suspectId + "')");

    public ISuspectEntity[] GetByClue(string clueId) =>
        suspects.Where(s => s.Clues != null && s.Clues.Any(c => c.Id == clueId)).ToArray();
}
