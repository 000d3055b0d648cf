using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>Keys the toolkit itself handles (text editing and Escape).</summary>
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
}
