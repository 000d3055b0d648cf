/*
 * Gives this test assembly an empty internal type without any behaviour.
 */
namespace Vorlen.Platform.Tests;

internal static class AssemblyMarker
{
}
