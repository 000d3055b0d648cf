/*
 * Adds click handlers to the held button; a second SetOnClick joins the first instead of replacing
 * it, until Clear removes them.
 */
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles;

/// <summary>A button that completes its riddle.</summary>
public class CompleteRiddleButton : ButtonHolder, ICompleteRiddleButton
{
    public RectTransform WidgetRect => Rect;

    public void SetOnClick(Action onClick) => Button.OnClick.AddListener(onClick);

    public void Clear() => Button.OnClick.RemoveAllListeners();
}
