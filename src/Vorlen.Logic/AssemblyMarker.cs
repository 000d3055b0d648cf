/*
 * Declares an empty static class in the assembly's root namespace.
 */
namespace Vorlen.Logic;

internal static class AssemblyMarker
{
}
