using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>
/// A key of a keypad: its button is on its own node. While the finger is on it the key sinks a
/// little and shows its pressed cap, if it has one.
/// </summary>
public abstract class KeypadKey : ButtonHolder, IPointerDownHandler, IPointerUpHandler
{
    public const float PressedScale = 0.93f;

    [LayoutField("_pressed")] private Node? _pressed;

    public bool IsHeld { get; private set; }

    protected override void OnCreate() => SetHeld(false);

    public void OnPointerDown(PointerEventData e) => SetHeld(true);

    public void OnPointerUp(PointerEventData e) => SetHeld(false);

    protected override void OnDisable() => SetHeld(false);

    private void SetHeld(bool held)
    {
        IsHeld = held;
        Rect.LocalScale = held ? new Vector2(PressedScale, PressedScale) : Vector2.One;
        _pressed?.SetActive(held);
    }
}
