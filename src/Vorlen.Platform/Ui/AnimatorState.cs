namespace Vorlen.Platform.Ui;

/// <summary>A state plays one clip (or none); a finished non-looping clip moves on to <see cref="Next"/> when set.</summary>
[LayoutRecord]
public sealed class AnimatorState
{
    public string Name { get; set; } = "";
    public string? Clip { get; set; }
    public float Speed { get; set; } = 1f;
    public string? Next { get; set; }
}
