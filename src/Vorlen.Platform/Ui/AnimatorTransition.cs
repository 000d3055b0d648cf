namespace Vorlen.Platform.Ui;

/// <summary>On <see cref="Trigger"/>, from state <see cref="From"/> (null or "Any" = any state) to <see cref="To"/>.</summary>
[LayoutRecord]
public sealed class AnimatorTransition
{
    public string Trigger { get; set; } = "";
    public string? From { get; set; }
    public string To { get; set; } = "";
}
