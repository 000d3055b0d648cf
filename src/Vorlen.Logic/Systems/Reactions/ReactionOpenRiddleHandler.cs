/*
 * Forwards the riddle's OnOpenReactionId to the show system, which decides by its own conditions
 * whether the reaction appears; a riddle with a null or empty id passes without effect.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Systems.Reactions;

namespace Vorlen.Logic.Systems.Reactions;

/// <summary>Opening a riddle that names an opening reaction shows it.</summary>
public sealed class ReactionOpenRiddleHandler : IOpenRiddleHandler
{
    private readonly IShowReactionSystem _showReactionSystem;

    public ReactionOpenRiddleHandler(IShowReactionSystem showReactionSystem)
    {
        _showReactionSystem = showReactionSystem;
    }

    public void HandleOpenRiddle(IRiddleEntity riddle)
    {
        if (!string.IsNullOrEmpty(riddle.OnOpenReactionId))
            _showReactionSystem.Show(riddle.OnOpenReactionId);
    }
}
