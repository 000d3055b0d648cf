using System.Runtime;

namespace Vorlen.Desktop.Hosting;

/// <summary>
/// The way to the first frame allocates a great deal that lives on (the scene, the components,
/// the content) on several threads at once; a collection then would stop them all. Until the
/// first frame is shown the collector is asked to wait, within <see cref="Budget"/> bytes; past
/// it, or after <see cref="End"/>, it collects as usual.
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

    public static void End()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        GC.EndNoGCRegion();
        // Ending the wait leaves the collector what was left of the budget to allocate first, so it
        // would not run for the first minute or so of play while the start-up's garbage holds its
        // pages; and that first collection, of everything made so far, stops the game for tens of
        // milliseconds. A background collection now frees it while the frames go on.
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }
}
