/*
 * Lists values row by row, three columns each; Text and TextInput derive positions from that
 * order.
 */
using System.Numerics;
using System.Text;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.Ui;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
