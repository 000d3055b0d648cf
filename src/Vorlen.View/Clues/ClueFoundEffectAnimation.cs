using System.Numerics;
using Vorlen.Platform.Ui;

namespace Vorlen.View.Clues;

/// <summary>The find effect of a clue or an item; its target and time are set in the scene.</summary>
public class ClueFoundEffectAnimation : FoundEffectAnimationBase
{
    [LayoutField("_targerAnchor")] private Vector2 _targerAnchor = new(0.1f, 0.9f);
    [LayoutField("_time")] private float _time = 1f;

    protected override Vector2 TargetAnchor => _targerAnchor;

    protected override float Time => _time;
}
