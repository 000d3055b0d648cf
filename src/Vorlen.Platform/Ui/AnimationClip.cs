/*
 * Holds one timeline as data, with its property tracks and named events, for an animator state to
 * refer to by name.
 */
namespace Vorlen.Platform.Ui;

[LayoutRecord]
public sealed class AnimationClip
{
    public string Name { get; set; } = "";

    /// <summary>Length in seconds; 0 means the time of the last key or event.</summary>
    public float Length { get; set; }

    public bool Loop { get; set; }
    public List<AnimationTrack> Tracks { get; set; } = new();
    public List<AnimationEventKey> Events { get; set; } = new();

    /// <summary>
    /// A positive Length wins; otherwise keys ending at 2 and an event at 2.5 give 2.5, recomputed
    /// each read.
    /// </summary>
    public float EffectiveLength
    {
        get
        {
            if (Length > 0) return Length;
            var l = 0f;
            foreach (var t in Tracks)
                foreach (var k in t.Keys) l = MathF.Max(l, k.Time);
            foreach (var e in Events) l = MathF.Max(l, e.Time);
            return l;
        }
    }
}
