/*
 * Fails the script unless the widget's shown state, parents included, equals Active; a missing
 * widget fails too.
 */
namespace Vorlen.Platform.Driver;

public sealed record ExpectActiveStep(int Line, string Path, bool Active) : ScriptStep(Line);
