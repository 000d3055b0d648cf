/*
 * Keeps an image's fill within 0 to 1 and runs a stored callback whenever the bar is enabled, so
 * its owner can refresh the value.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Progress;

namespace Vorlen.View.Progress;

/// <summary>The game progress bar: the fill of its image.</summary>
public class GameProgressBarView : Component, IGameProgressBarView
{
    [LayoutField("_fill"), Required] private Image? _fill;

    private Action? _onEnable;

    private Image Fill => _fill!;

    public float Progress => Fill.FillAmount;

    public void SetGameProgress(float progress) => Fill.FillAmount = Math.Clamp(progress, 0f, 1f);

    public void SetOnEnableAction(Action onEnable)
    {
        _onEnable = onEnable;
        // A bar already enabled would otherwise wait for its next OnEnable.
        if (IsActiveAndEnabled)
            onEnable();
    }

    protected override void OnEnable() => _onEnable?.Invoke();
}
