namespace Vorlen.Platform.Ui;

/// <summary>One property of one node (path relative to the animator's node; "" = that node) over time.</summary>
[LayoutRecord]
public sealed class AnimationTrack
{
    public string Path { get; set; } = "";
    public AnimatedProperty Property { get; set; }

    /// <summary>Easing between consecutive keys.</summary>
    public Ease Ease { get; set; } = Ease.Linear;

    public List<Keyframe> Keys { get; set; } = new();
}
