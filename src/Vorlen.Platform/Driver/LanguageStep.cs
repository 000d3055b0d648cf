namespace Vorlen.Platform.Driver;

/// <summary>Switches the game's language by its name ("English", "Russian").</summary>
public sealed record LanguageStep(int Line, string Language) : ScriptStep(Line);
