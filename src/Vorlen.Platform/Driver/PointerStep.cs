namespace Vorlen.Platform.Driver;

/// <summary>The pointer goes down, moves or goes up on its own, so frames and waits can pass between (a held press); an up without a place lets go where the pointer is.</summary>
public sealed record PointerStep(int Line, PointerAction Action, DriverTarget? At) : ScriptStep(Line);
