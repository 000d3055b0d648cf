namespace Vorlen.Platform.Driver;

/// <summary>A right-button click at a widget or point.</summary>
public sealed record RightClickStep(int Line, DriverTarget At) : ScriptStep(Line);
