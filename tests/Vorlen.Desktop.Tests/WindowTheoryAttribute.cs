namespace Vorlen.Desktop.Tests;

/// <summary>A table of cases that open real windows: skipped as <see cref="WindowFactAttribute"/> is.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && WindowFactAttribute.FindXvfb() is null) Skip = WindowFactAttribute.NoDisplay;
    }
}
