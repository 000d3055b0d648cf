/*
 * Describes a drag with exactly two ends; DriverScript builds a DragPathStep when more points are
 * named.
 */
namespace Vorlen.Platform.Driver;

public sealed record DragStep(int Line, DriverTarget From, DriverTarget To) : ScriptStep(Line);
