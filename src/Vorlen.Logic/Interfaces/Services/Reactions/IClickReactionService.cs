using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Reactions;

/// <summary>The reaction under a tap of the current screen.</summary>
public interface IClickReactionService
{
    /// <summary>The first reaction of the screen under the tap that passes its conditions, or none.</summary>
    IReactionEntity? GetReaction(float u, float v);
}
