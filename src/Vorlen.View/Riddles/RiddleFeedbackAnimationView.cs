/*
 * Forwards each of its two trigger methods to the animator the layout must supply, so the trigger
 * names here have to match the ones that animator responds to.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.View.Riddles;

/// <summary>Starts its animator's "Right" or "Wrong" animation.</summary>
public class RiddleFeedbackAnimationView : Component, IRiddleFeedbackAnimationView
{
    public const string RightTrigger = "Right";
    public const string WrongTrigger = "Wrong";

    [LayoutField("_animator"), Required] private Animator? _animator;

    private Animator Animator => _animator!;

    public void TriggerRight() => Animator.SetTrigger(RightTrigger);

    public void TriggerWrong() => Animator.SetTrigger(WrongTrigger);
}
