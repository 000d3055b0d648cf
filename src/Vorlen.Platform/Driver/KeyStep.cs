/*
 * Sends one key down through the host; the step passes even when nothing uses the key.
 */
using Vorlen.Platform.Ui;

namespace Vorlen.Platform.Driver;

public sealed record KeyStep(int Line, UiKey Key) : ScriptStep(Line);
