namespace Vorlen.Platform.Ui;

/// <summary>A named moment of a clip; the animator raises the event with this name.</summary>
[LayoutRecord]
public sealed class AnimationEventKey
{
    public float Time { get; set; }
    public string Name { get; set; } = "";
}
