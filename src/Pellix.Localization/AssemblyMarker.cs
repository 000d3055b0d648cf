/*
 * Declares an empty static class, with no members and no state.
 */
namespace Pellix.Localization;

internal static class AssemblyMarker
{
}
