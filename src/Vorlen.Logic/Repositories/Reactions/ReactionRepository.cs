using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Reactions;

namespace Vorlen.Logic.Repositories.Reactions;

public class ReactionRepository : IReactionRepository
{
    private readonly IReactionEntity[] reactions;

    public ReactionRepository(IGameDataRepository gameDataRepository)
    {
        reactions = gameDataRepository.GetGameData().Reactions.ToArray();
    }

    public IReactionEntity Get(string reactionId) =>
        reactions.FirstOrDefault(r => r.Id == reactionId)
        ?? throw new ArgumentException("Unable to find reaction '" + reactionId + "'");
}
