/*
 * Declares an empty static class, with no members and no state.
 */
namespace Vorlen.Data;

internal static class AssemblyMarker
{
}
