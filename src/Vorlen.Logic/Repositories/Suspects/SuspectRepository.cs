using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Suspects;

namespace Vorlen.Logic.Repositories.Suspects;

public class SuspectRepository : ISuspectRepository
{
    private readonly ISuspectEntity[] suspects;

    public SuspectRepository(IGameDataRepository gameDataRepository)
    {
        suspects = gameDataRepository.GetGameData().Suspects.ToArray();
    }

    public ISuspectEntity Get(string suspectId) =>
        suspects.FirstOrDefault(s => s.Id == suspectId)
        ?? throw new ArgumentException("suspectId ('" + suspectId + "')");

    public ISuspectEntity[] GetByClue(string clueId) =>
        suspects.Where(s => s.Clues != null && s.Clues.Any(c => c.Id == clueId)).ToArray();
}
