/*
 * Lets exactly Count frames pass: for 3, OnFrame skips two calls and plays the next step on the
 * third.
 */
namespace Vorlen.Platform.Driver;

public sealed record FramesStep(int Line, int Count) : ScriptStep(Line);
