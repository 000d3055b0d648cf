namespace Vorlen.Platform.Services;

/// <summary>The machine's own local date and time.</summary>
public sealed class SystemLocalDateTime : ILocalDateTime
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A local date and time that only moves when told to; for tests and scripted runs.</summary>
public sealed class FakeLocalDateTime : ILocalDateTime
{
    public FakeLocalDateTime(DateTime now) => Now = now;

    public DateTime Now { get; set; }

    public void Advance(TimeSpan by) => Now += by;
}
