using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Hints;

namespace Vorlen.View.Hints;

/// <summary>
/// A soft glow around the hint button that breathes while the light is on: it swells and fades
/// out, over and over, and never covers the picture.
/// </summary>
public class HintLightView : Component, IHintLightView
{
    public const float PulseSeconds = 0.9f;
    public const float PulseScale = 1.25f;

    [LayoutField("_glow"), Required] private Image? _glow;

    public bool IsLit => Node.ActiveSelf;

    public void SetActive(bool active)
    {
        Node.SetActive(active);
        if (Scene == null)
            return;
        Scene.Tweens.Kill(_glow!.Node);
        _glow.Node.Rect.LocalScale = Vector2.One;
        _glow.Alpha = 0.9f;
        if (!active)
            return;
        Scene.Tweens.Scale(_glow.Node, PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
        Scene.Tweens.Fade(_glow, 0.25f, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
    }
}
