using System.Numerics;
using Vorlen.Logic.Interfaces.Services.Reactions;
using Vorlen.Logic.Interfaces.Systems.Reactions;

namespace Vorlen.Logic.Systems.Reactions;

/// <summary>
/// A tap on a reaction area shows the reaction. The tap counts as used even when the show then
/// declines (a single-show reaction already seen), so such an area keeps taking its taps.
/// </summary>
public sealed class ReactionScreenClickHandleSystem : IReactionScreenClickHandleSystem
{
    public const int HandlerPriority = 30;

    private readonly IClickReactionService _clickReactionService;
    private readonly IShowReactionSystem _showReactionSystem;

    public ReactionScreenClickHandleSystem(IClickReactionService clickReactionService, IShowReactionSystem showReactionSystem)
    {
        _clickReactionService = clickReactionService;
        _showReactionSystem = showReactionSystem;
    }

    public int Priority => HandlerPriority;

    public bool HandleClick(Vector2 uv)
    {
        var reaction = _clickReactionService.GetReaction(uv.X, uv.Y);
        if (reaction == null)
            return false;
        _showReactionSystem.Show(reaction);
        return true;
    }
}
