using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.View.Common;

namespace Vorlen.View.Riddles.Keypad;

/// <summary>
/// A key of a keypad: its button is on its own node. While the finger is on it the key sinks a
/// little and shows its pressed cap, if it has one. Its keyboard key (a digit, Enter, Backspace)
/// presses it while it is shown, and the key sinks for a moment as under a finger.
/// </summary>
public abstract class KeypadKey : ButtonHolder, IPointerDownHandler, IPointerUpHandler, IKeyDownHandler
{
    public const float PressedScale = 0.93f;

    /// <summary>How long a key pressed from the keyboard stays sunk.</summary>
    public const float KeyboardPressSeconds = 0.1f;

    [LayoutField("_pressed")] private Node? _pressed;

    private float _keyboardPressLeft;

    public bool IsHeld { get; private set; }

    protected override void OnCreate() => SetHeld(false);

    public void OnPointerDown(PointerEventData e) => SetHeld(true);

    public void OnPointerUp(PointerEventData e) => SetHeld(false);

    protected override void OnDisable()
    {
        _keyboardPressLeft = 0;
        SetHeld(false);
    }

    /// <summary>Whether the keyboard key stands for this key.</summary>
    protected abstract bool Answers(UiKey key);

    public bool OnKeyDown(UiKey key)
    {
        if (!Answers(key) || !Button.Interactable)
            return false;
        SetHeld(true);
        _keyboardPressLeft = KeyboardPressSeconds;
        Button.Press();
        return true;
    }

    protected override void Update(float dt)
    {
        if (_keyboardPressLeft <= 0)
            return;
        _keyboardPressLeft -= dt;
        if (_keyboardPressLeft <= 0)
            SetHeld(false);
    }

    private void SetHeld(bool held)
    {
        IsHeld = held;
        Rect.LocalScale = held ? new Vector2(PressedScale, PressedScale) : Vector2.One;
        _pressed?.SetActive(held);
    }
}
