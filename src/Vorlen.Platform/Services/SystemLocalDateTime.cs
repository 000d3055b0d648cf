namespace Vorlen.Platform.Services;

/// <summary>
/// The machine's own local date and time, shifted by an offset that a script sets: the clock
/// keeps running at the machine's pace from whatever moment it was set to.
/// </summary>
public sealed class SystemLocalDateTime : ISettableLocalDateTime
{
    private TimeSpan _offset;

    public DateTime Now => DateTime.Now + _offset;

    public void Set(DateTime now) => _offset = now - DateTime.Now;

    public void Advance(TimeSpan by) => _offset += by;
}
