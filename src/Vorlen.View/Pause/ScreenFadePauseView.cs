using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Pause;

namespace Vorlen.View.Pause;

/// <summary>
/// Put on the play screen beside its animator: while the picture fades out or in (or plays the
/// end picture) the screen counts as covered, so a tap in the middle of a move does nothing.
/// </summary>
public class ScreenFadePauseView : Component, IScreenPauseView
{
    /// <summary>The animator states in which the picture is still.</summary>
    public static readonly IReadOnlySet<string> StillStates = new HashSet<string>(StringComparer.Ordinal) { "Idle", "FinishShown" };

    [LayoutField("_animator"), Required] private Animator? _animator;

    private bool _visible;

    public bool IsVisible => _visible;

    public event Action<bool>? VisibilityChanged;

    private Animator Animator => _animator!;

    protected override void OnCreate() => Refresh();

    protected override void OnEnable() => Refresh();

    protected override void Update(float dt) => Refresh();

    /// <summary>Re-reads the animator's state; called every frame while the screen is shown.</summary>
    public void Refresh()
    {
        var state = Animator.CurrentState;
        var fading = state != null && !StillStates.Contains(state);
        if (fading == _visible)
            return;
        _visible = fading;
        VisibilityChanged?.Invoke(fading);
    }
}
