/*
 * Finds reactions by id in an index over a copy of the content's reactions, taken at construction.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Repositories.Content;
using Vorlen.Logic.Interfaces.Repositories.Reactions;
using Vorlen.Logic.Repositories.Content;

namespace Vorlen.Logic.Repositories.Reactions;

public class ReactionRepository : IReactionRepository
{
    private readonly ContentIndex<string, IReactionEntity> _byId;

    public ReactionRepository(IGameDataRepository gameDataRepository)
    {
        _byId = new ContentIndex<string, IReactionEntity>(gameDataRepository.GetGameData().Reactions.ToArray(), r => r.Id);
    }

    /// <summary>
    /// Never returns null: an unknown id throws with the id in the message. Of two reactions
    /// sharing an id, the first is returned.
    /// </summary>
    public IReactionEntity Get(string reactionId) =>
        _byId.Find(reactionId)
        ?? throw new ArgumentException("Unable to find reaction '" + reactionId + "'");
}
