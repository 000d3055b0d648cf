/*
 * Pairs a bad script line with its message, which DriverScriptException joins as "source:line:
 * message".
 */
namespace Vorlen.Platform.Driver;

public sealed record ScriptError(int Line, string Message);
