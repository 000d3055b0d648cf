/*
 * Keeps a wait's length in seconds as given, fractions included, such as 0.5.
 */
namespace Vorlen.Platform.Driver;

public sealed record WaitStep(int Line, double Seconds) : ScriptStep(Line);
