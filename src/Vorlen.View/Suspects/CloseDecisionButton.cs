/*
 * Relays presses to one replaceable action and switches the button between a dimmed, unusable
 * state and a usable one. Waking also plays a short scale animation when the node has a scene.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>Closes a decision card; it sleeps, faded, until the card may be closed, then wakes.</summary>
public class CloseDecisionButton : Component, ICloseDecisionButton
{
    public const float WakeSeconds = 0.3f;

    [LayoutField("_button")] private Button? _button;
    [LayoutField("_group")] private CanvasGroup? _group;
    [LayoutField("_sleepingAlpha")] private float _sleepingAlpha = 0.3f;

    private Action? _action;

    public Button Button => _button ?? GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_button));

    protected override void OnCreate() => Button.OnClick.AddListener(() => _action?.Invoke());

    public void SetOnClickAction(Action action) => _action = action;

    public void SetInteractable(bool interactable)
    {
        Button.Interactable = interactable;
        var group = _group ?? GetComponent<CanvasGroup>();
        if (group != null)
            group.Alpha = interactable ? 1f : _sleepingAlpha;
        if (interactable && Scene != null)
        {
            // The running tween is killed first so that two never drive the same scale; the card
            // then grows from 0.85 to 1 in 0.3 seconds, with OutBack briefly overshooting.
            Scene.Tweens.Kill(Node);
            Node.Rect.LocalScale = new System.Numerics.Vector2(0.85f);
            Scene.Tweens.Scale(Node, 1f, WakeSeconds).SetEase(Ease.OutBack);
        }
    }
}
