namespace Vorlen.Platform.Driver;

/// <summary>Moves the device's local date and time on.</summary>
public sealed record AdvanceDateStep(int Line, TimeSpan By) : ScriptStep(Line);
