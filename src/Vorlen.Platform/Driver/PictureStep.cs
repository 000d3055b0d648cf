/*
 * Makes Path the default for later cell taps that name no picture; fails at once if the widget is
 * missing.
 */
namespace Vorlen.Platform.Driver;

public sealed record PictureStep(int Line, string Path) : ScriptStep(Line);
