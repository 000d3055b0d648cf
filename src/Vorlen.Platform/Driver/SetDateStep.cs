namespace Vorlen.Platform.Driver;

/// <summary>Sets the device's local date and time.</summary>
public sealed record SetDateStep(int Line, DateTime Now) : ScriptStep(Line);
