/*
 * Declares one empty static class, internal to its assembly, without members.
 */
namespace Vorlen.Headless;

internal static class AssemblyMarker
{
}
