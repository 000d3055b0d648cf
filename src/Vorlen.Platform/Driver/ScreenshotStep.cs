/*
 * Passes Name to the runner's screenshot callback; without a callback the step is only logged and
 * still passes.
 */
namespace Vorlen.Platform.Driver;

public sealed record ScreenshotStep(int Line, string Name) : ScriptStep(Line);
