/*
 * Declares an empty static class that holds no behaviour.
 */
namespace Pellix.Localization.Tests;

internal static class AssemblyMarker
{
}
