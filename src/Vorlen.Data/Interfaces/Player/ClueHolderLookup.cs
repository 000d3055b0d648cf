namespace Vorlen.Data.Interfaces.Player;

/// <summary>The one lookup of an inventory line by clue id, shared by every part that reads the inventory.</summary>
public static class ClueHolderLookup
{
    /// <summary>The line for the clue, or none; allocation-free.</summary>
    public static IClueHolder? FindHolder(this IReadOnlyList<IClueHolder> holders, string clueId)
    {
        foreach (var holder in holders)
        {
            if (holder.ClueId == clueId)
                return holder;
        }

        return null;
    }
}
