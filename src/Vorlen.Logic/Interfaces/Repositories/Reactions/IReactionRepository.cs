using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Reactions;

public interface IReactionRepository
{
    /// <summary>The reaction with this id; an argument error on a miss.</summary>
    IReactionEntity Get(string reactionId);
}
