namespace Vorlen.Platform.Services;

/// <summary>
/// A local date and time a script or a test can move: set to a moment, or moved on by a span
/// (a day later for the daily reward, say). Both hosts' clocks are settable, so a script that
/// sets the date plays the same in the window and without one.
/// </summary>
public interface ISettableLocalDateTime : ILocalDateTime
{
    /// <summary>From now on the local date and time reads <paramref name="now"/> (and moves on from there as this clock does).</summary>
    void Set(DateTime now);

    /// <summary>Moves the local date and time on by <paramref name="by"/>.</summary>
    void Advance(TimeSpan by);
}
