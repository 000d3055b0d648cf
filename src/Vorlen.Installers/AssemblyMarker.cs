/*
 * Declares one empty, internal static class that holds no state or behaviour.
 */
namespace Vorlen.Installers;

internal static class AssemblyMarker
{
}
