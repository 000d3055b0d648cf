/*
 * Holds one empty internal type and no behaviour.
 */
namespace Vorlen.View;

internal static class AssemblyMarker
{
}
