using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Reactions;

/// <summary>The show conditions of a reaction.</summary>
public interface IReactionService
{
    /// <summary>
    /// False when an excluded clue is held, when every clue of a non-empty all-excluded list is held,
    /// when a needed clue is missing, when the needed item is not the selected one, or when the item
    /// that must not be selected is; true otherwise.
    /// </summary>
    bool Validate(IReactionEntity reaction);
}
