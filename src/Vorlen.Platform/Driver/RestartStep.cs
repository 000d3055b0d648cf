namespace Vorlen.Platform.Driver;

/// <summary>The player leaves and comes back: the game starts again over the same stored values.</summary>
public sealed record RestartStep(int Line) : ScriptStep(Line);
