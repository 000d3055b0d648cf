using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Repositories.Suspects;

public interface ISuspectRepository
{
    /// <summary>The suspect with this id; an argument error on a miss.</summary>
    ISuspectEntity Get(string suspectId);

    /// <summary>Every suspect, in content order, whose Clues hold a clue with this id.</summary>
    ISuspectEntity[] GetByClue(string clueId);
}
