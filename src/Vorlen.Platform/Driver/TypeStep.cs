/*
 * Carries the text to type, handing the script line to the base record.
 */
namespace Vorlen.Platform.Driver;

public sealed record TypeStep(int Line, string Text) : ScriptStep(Line);
