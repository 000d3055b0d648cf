using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Screens;

namespace Vorlen.View.Screens;

/// <summary>
/// The play screen's picture with its finish and fade layers. Its animator fires
/// "FadeOutCallback" when "Out" has darkened the picture, "FinishCallback" when "Finish" has
/// shown the end picture and "FinishEndCallback" when "FinishEnd" is over; each callback runs
/// once per trigger.
/// </summary>
public class ScreenView : Component, IScreenView, IPointerClickHandler
{
    public const string FadeOutEvent = "FadeOutCallback";
    public const string FinishEvent = "FinishCallback";
    public const string FinishEndEvent = "FinishEndCallback";
    public const string FinishTrigger = "Finish";
    public const string FinishEndTrigger = "FinishEnd";

    [LayoutField("_mainImage"), Required] private Image? _mainImage;
    [LayoutField("_finishImage"), Required] private Image? _finishImage;
    [LayoutField("_fadeImage"), Required] private Image? _fadeImage;
    [LayoutField("_animator"), Required] private Animator? _animator;
    [LayoutField("_defaultPicture")] private Picture? _defaultPicture;

    private Action? _fadeOutCallback;
    private Action? _finishCallback;
    private Action? _finishEndCallback;

    public event Action<System.Numerics.Vector2>? PictureClicked;

    public RectTransform WidgetRect => MainImage.Rect;
    public Image MainImage => _mainImage!;
    public Image FinishImage => _finishImage!;
    public Image FadeImage => _fadeImage!;
    private Animator Animator => _animator!;

    /// <summary>The state the animator is in (for tests and scripts).</summary>
    public string? AnimationState => Animator.CurrentState;

    protected override void OnCreate()
    {
        Animator.On(FadeOutEvent, () => Fire(ref _fadeOutCallback));
        Animator.On(FinishEvent, () => _finishCallback?.Invoke());
        Animator.On(FinishEndEvent, () => _finishEndCallback?.Invoke());
        _defaultPicture ??= MainImage.Picture;
    }

    public void OnPointerClick(PointerEventData e)
    {
        // the point in the picture's own rectangle, whichever layer took the pointer
        if (MainImage.Rect.TryWorldToLocal(e.Position, out var local))
            PictureClicked?.Invoke(local);
    }

    public void SetAnimationTrigger(string trigger) => Animator.SetTrigger(trigger);

    public void SetFadeOutCallback(Action callback) => _fadeOutCallback = callback;

    public void SetFinishAction(Action callback) => _finishCallback = callback;

    public void SetFinishEndAction(Action callback) => _finishEndCallback = callback;

    public void SetDefaultImage()
    {
        MainImage.Picture = _defaultPicture;
        FinishImage.Picture = null;
        FinishImage.Alpha = 0f;
        FinishImage.Node.SetActive(false);
    }

    public void TriggerFinishGame()
    {
        FinishImage.Node.SetActive(true);
        Animator.SetTrigger(FinishTrigger);
    }

    public void TriggerFinishGameEnd() => Animator.SetTrigger(FinishEndTrigger);

    private static void Fire(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }
}
