using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Pause;

namespace Vorlen.View.Pause;

/// <summary>
/// Put on an overlay (a popup, a riddle, a reaction): while it is shown, taps on the screen pause.
/// A right-click on the overlay stays on it: the item in hand is put down only by a right-click on
/// the play screen itself, never by one the player aims at a riddle or a popup in front of it.
/// </summary>
public class ScreenPauseView : Component, IScreenPauseView, IPointerRightClickHandler
{
    private bool _visible;

    public bool IsVisible => _visible;

    public event Action<bool>? VisibilityChanged;

    public void OnPointerRightClick(PointerEventData e)
    {
    }

    protected override void OnEnable() => SetVisible(true);

    protected override void OnDisable() => SetVisible(false);

    protected override void OnDestroy() => SetVisible(false);

    private void SetVisible(bool visible)
    {
        // the toolkit may report the end of visibility twice when a shown overlay is destroyed
        if (_visible == visible)
            return;
        _visible = visible;
        VisibilityChanged?.Invoke(visible);
    }
}
