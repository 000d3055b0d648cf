/*
 * Presses the widget at its centre, failing if it is hidden or something outside it is hit there.
 */
namespace Vorlen.Platform.Driver;

public sealed record PressStep(int Line, string Path) : ScriptStep(Line);
