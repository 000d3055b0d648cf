/*
 * Compares the widget's shown text ordinally, whole or, with Contains, as a substring; showing no
 * text fails.
 */
namespace Vorlen.Platform.Driver;

public sealed record ExpectTextStep(int Line, string Path, string Text, bool Contains) : ScriptStep(Line);
