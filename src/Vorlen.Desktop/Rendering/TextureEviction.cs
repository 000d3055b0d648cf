namespace Vorlen.Desktop.Rendering;

/// <summary>
/// Which kept picture textures are let go when they hold more than their budget: the least
/// recently drawn first (of two drawn as long ago, the one asked for ahead less recently), and
/// only until the rest fits. A texture drawn in the frame just drawn, or asked for ahead by the
/// latest preload, stays whatever the budget says: the screen shows it or is about to.
/// </summary>
public static class TextureEviction
{
    /// <summary>One texture kept for reuse: its bytes, the frame it was last drawn in and the preload that last asked for it.</summary>
    public readonly record struct Kept(long Bytes, long LastDrawn, long PreloadBatch);

    /// <summary>The indexes into <paramref name="kept"/> to let go, in order, to come down from <paramref name="held"/> bytes to <paramref name="budget"/>.</summary>
    public static List<int> Choose(IReadOnlyList<Kept> kept, long held, long budget, long frame, long preloadBatch)
    {
        var chosen = new List<int>();
        if (held <= budget) return chosen;
        var order = Enumerable.Range(0, kept.Count)
            .Where(i => kept[i].LastDrawn < frame && kept[i].PreloadBatch != preloadBatch)
            .OrderBy(i => kept[i].LastDrawn)
            .ThenBy(i => kept[i].PreloadBatch);
        foreach (int i in order)
        {
            if (held <= budget) break;
            chosen.Add(i);
            held -= kept[i].Bytes;
        }
        return chosen;
    }
}
