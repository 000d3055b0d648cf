using System.Numerics;

namespace Vorlen.View.Clues;

/// <summary>The find effect of a photo.</summary>
public class PhotoFoundEffectAnimation : FoundEffectAnimationBase
{
    protected override Vector2 TargetAnchor => new(0.1f, 0.9f);

    protected override float Time => 1f;
}
