/*
 * Scales a button's node between 1 and 0.9 as the pointer goes down and up. Both handlers first
 * call SetScale, which kills the running tween and fixes the starting size, then TweenTo.
 */
using Vorlen.Platform.Ui;

namespace Vorlen.View.Common;

/// <summary>Press feedback: the button shrinks while held and springs back when let go.</summary>
public class ButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler
{
    public const float PressedScale = 0.9f;
    public const float AnimationDuration = 0.2f;

    private Tween? _tween;

    /// <summary>
    /// Clears a shrunken size left over from being hidden in mid-press.
    /// </summary>
    protected override void OnEnable() => SetScale(1f);

    public void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable())
            return;
        SetScale(1f);
        TweenTo(PressedScale);
    }

    public void OnPointerUp(PointerEventData e)
    {
        if (!IsInteractable())
        {
            // A button disabled while held returns to full size at once, so it does not stay
            // shrunk.
            SetScale(1f);
            return;
        }

        SetScale(PressedScale);
        TweenTo(1f);
    }

    private bool IsInteractable() => GetComponent<Button>() is { Interactable: true };

    private void SetScale(float scale)
    {
        _tween?.Kill();
        _tween = null;
        Rect.LocalScale = new System.Numerics.Vector2(scale);
    }

    private void TweenTo(float scale)
    {
        // Without a scene there are no tweens, so the end size is set directly.
        if (Scene == null)
        {
            Rect.LocalScale = new System.Numerics.Vector2(scale);
            return;
        }

        _tween = Scene.Tweens.Scale(Node, scale, AnimationDuration).SetEase(Ease.OutBack);
    }
}
