namespace Vorlen.Bench;

/// <summary>How the bench was asked to run.</summary>
public static class BenchSettings
{
    /// <summary>
    /// <c>--quick</c>: every benchmark once, briefly, to show the bench works (the figures are
    /// printed, not worth comparing); the window is played a short script instead of the whole
    /// walkthrough and nothing is published.
    /// </summary>
    public static bool Quick { get; set; }
}
