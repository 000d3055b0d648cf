/*
 * Declares one memberless static type, usable in typeof but not as a type argument.
 */
namespace Vorlen.Presenter;

internal static class AssemblyMarker
{
}
