using System.Globalization;

namespace Vorlen.Platform.Driver;

/// <summary>
/// The desktop window's mode: full screen, windowed, or a windowed size (as a player's drag of the
/// window's edge). Only a host with a window plays it.
/// </summary>
public sealed record WindowStep(int Line, bool? FullScreen, int Width, int Height) : ScriptStep(Line)
{
    public const string FullScreenName = "full-screen";
    public const string WindowedName = "windowed";

    public static WindowStep Parse(int line, string mode)
    {
        if (mode == FullScreenName) return new WindowStep(line, true, 0, 0);
        if (mode == WindowedName) return new WindowStep(line, false, 0, 0);
        var parts = mode.Split('x');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w > 0 && h > 0)
            return new WindowStep(line, null, w, h);
        throw new FormatException($"window takes {FullScreenName}, {WindowedName} or WxH, not '{mode}'");
    }
}
