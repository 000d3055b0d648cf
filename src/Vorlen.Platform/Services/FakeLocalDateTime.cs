namespace Vorlen.Platform.Services;

/// <summary>A local date and time that only moves when told to; for tests and scripted runs.</summary>
public sealed class FakeLocalDateTime : ISettableLocalDateTime
{
    public FakeLocalDateTime(DateTime now) => Now = now;

    public DateTime Now { get; set; }

    public void Set(DateTime now) => Now = now;

    public void Advance(TimeSpan by) => Now += by;
}
