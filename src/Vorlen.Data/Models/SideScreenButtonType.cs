namespace Vorlen.Data.Models;

/// <summary>The edge of the screen whose side button offers a transition.</summary>
public enum SideScreenButtonType
{
    None = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
    Left = 4,
}
