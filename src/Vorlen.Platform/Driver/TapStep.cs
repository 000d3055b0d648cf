/*
 * Pairs a tap's point with its script line, as a value-compared record.
 */
using System.Numerics;

namespace Vorlen.Platform.Driver;

public sealed record TapStep(int Line, Vector2 Point) : ScriptStep(Line);
