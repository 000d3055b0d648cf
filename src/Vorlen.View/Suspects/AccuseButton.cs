/*
 * Forwards presses to one replaceable action and switches the button between usable and dimmed.
 * The button and the canvas group are looked up on the node when the layout leaves them unset.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Suspects;

namespace Vorlen.View.Suspects;

/// <summary>The accuse button: greyed out and deaf until a suspect is chosen.</summary>
public class AccuseButton : Component, IAccuseButton
{
    [LayoutField("_button")] private Button? _button;
    [LayoutField("_group")] private CanvasGroup? _group;
    [LayoutField("_disabledAlpha")] private float _disabledAlpha = 0.35f;

    private Action? _action;

    public Button Button => _button ?? GetComponent<Button>() ?? throw new ArgumentNullException(nameof(_button));

    /// <summary>
    /// The listener reads _action at press time, so SetOnClickAction may run later and replaces the
    /// earlier action.
    /// </summary>
    protected override void OnCreate() => Button.OnClick.AddListener(() => _action?.Invoke());

    public void SetOnClickAction(Action action) => _action = action;

    public void SetActive(bool interactable)
    {
        Button.Interactable = interactable;
        var group = _group ?? GetComponent<CanvasGroup>();
        if (group != null)
            group.Alpha = interactable ? 1f : _disabledAlpha;
    }
}
