/*
 * Gives the assembly an internal static type without any members.
 */
namespace Vorlen.Desktop.Tests;

internal static class AssemblyMarker
{
}
