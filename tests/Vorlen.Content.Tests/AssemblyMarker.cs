/*
 * Declares an empty static class in this test assembly's namespace.
 */
namespace Vorlen.Content.Tests;

internal static class AssemblyMarker
{
}
