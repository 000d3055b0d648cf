namespace Vorlen.Platform.Ui;

/// <summary>
/// Keys the scene takes: the editing keys and Escape a focused text input uses, and the keys the
/// game's widgets answer when no text input has focus (the digits of the top row and the numpad
/// alike, the up and down arrows).
/// </summary>
public enum UiKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Tab,
    Up,
    Down,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
