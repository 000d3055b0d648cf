/*
 * Provides an empty static type in the test assembly's root namespace.
 */
namespace Vorlen.Game.Tests;

internal static class AssemblyMarker
{
}
