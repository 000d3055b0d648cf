/*
 * Declares an empty type inside the test assembly, with no behaviour.
 */
namespace Vorlen.Core.Tests;

internal static class AssemblyMarker
{
}
