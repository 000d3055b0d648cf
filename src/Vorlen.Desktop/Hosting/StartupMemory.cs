using System.Runtime;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The way to the first frame allocates a great deal that lives on (the scene, the components,
/// the content) on several threads at once; a collection then would stop them all. Until the
/// first frame is shown the collector is asked to wait, within <see cref="Budget"/> bytes; past
/// it, or after <see cref="End"/>, it collects as usual. What the start made and keeps (some
/// 40 MiB) is then all in the youngest generation: the first collection after it moves all of it
/// (50–100 ms) and the next one moves it again, each in whatever frame meets it.
/// <see cref="CollectStart"/> makes that collection, a full one, at a moment the host chooses
/// (between the first frame and the second), unless one came first: it leaves it in the oldest
/// generation, where the collections of play leave it alone, and the start's garbage is let go
/// at once instead of holding its pages until the rest of the budget is spent.
/// </summary>
public static class StartupMemory
{
    /// <summary>What the start-up may allocate before the collector runs anyway.</summary>
    public const long Budget = 192L * 1024 * 1024;

    public static void Begin()
    {
        try
        {
            GC.TryStartNoGCRegion(Budget);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A runtime whose heap cannot set that much aside collects as usual.
        }
    }

    private static int _collectionsAtEnd = -1;

    public static void End()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion) GC.EndNoGCRegion();
        if (_collectionsAtEnd < 0) _collectionsAtEnd = GC.CollectionCount(0);
    }

    /// <summary>After <see cref="End"/>, once: a full, compacting collection now, unless the collector has run since.</summary>
    public static void CollectStart()
    {
        if (_collectionsAtEnd < 0 || _collectionsAtEnd == int.MaxValue) return;
        bool untouched = GC.CollectionCount(0) == _collectionsAtEnd;
        _collectionsAtEnd = int.MaxValue;
        if (untouched) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
