/*
 * Answers a tap from the selected item alone: HandleClick shows the item's ReactionOnWrongUse and
 * reports the tap as used, or returns false when there is none. The tap position plays no part.
 */
using System.Numerics;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Systems.Reactions;

namespace Vorlen.Logic.Systems.Reactions;

/// <summary>With an item selected that has a wrong-use reaction, any tap nothing else wanted shows it.</summary>
public sealed class ItemWrongUseScreenClickHandleSystem : IItemWrongUseScreenClickHandleSystem
{
    public const int HandlerPriority = 100;

    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IShowReactionSystem _showReactionSystem;

    public ItemWrongUseScreenClickHandleSystem(ISelectedItemContainer selectedItemContainer, IShowReactionSystem showReactionSystem)
    {
        _selectedItemContainer = selectedItemContainer;
        _showReactionSystem = showReactionSystem;
    }

    public int Priority => HandlerPriority;

    public bool HandleClick(Vector2 uv)
    {
        // With no item selected the ?. yields null, which ends in the same false result as an item
        // with an empty id.
        var reactionId = _selectedItemContainer.Item.Value?.ReactionOnWrongUse;
        if (string.IsNullOrEmpty(reactionId))
            return false;
        _showReactionSystem.Show(reactionId);
        return true;
    }
}
