namespace Vorlen.Desktop.Tests;

/// <summary>A test that opens real windows: skipped, saying why, when there is no display and no Xvfb.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string NoDisplay = "no DISPLAY and no Xvfb on this machine: window tests skipped (apt-get install xvfb)";

    public WindowFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && FindXvfb() is null) Skip = NoDisplay;
    }

    public static string? FindXvfb() => FindProgram("Xvfb");

    public static string? FindProgram(string name)
    {
        foreach (string dir in (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin").Split(Path.PathSeparator))
        {
            string candidate = Path.Combine(dir, name);
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }
}
