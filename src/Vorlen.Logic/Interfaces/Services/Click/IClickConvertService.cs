namespace Vorlen.Logic.Interfaces.Services.Click;

/// <summary>Turns a tap position on the picture into a cell of the 24 x 16 tap grid.</summary>
public interface IClickConvertService
{
    /// <summary>
    /// The cell (x from the left, y from the bottom) of the position (u, v), both fractions of the
    /// picture. A position on the right or top edge lies in no cell and raises
    /// <see cref="IndexOutOfRangeException"/>.
    /// </summary>
    (int X, int Y) GetIndex(float u, float v);
}
