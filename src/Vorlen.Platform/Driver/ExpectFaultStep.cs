namespace Vorlen.Platform.Driver;

/// <summary>
/// The step before made a game rule throw, of the named kind ("ArgumentException"), and the host
/// caught it; the script goes on, as the game does.
/// </summary>
public sealed record ExpectFaultStep(int Line, string Kind) : ScriptStep(Line);
