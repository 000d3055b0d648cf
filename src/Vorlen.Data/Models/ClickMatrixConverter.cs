/*
 * Converts a tap mask between a flat array and a grid indexed [x, y], both ways with the same cell
 * order, so a round trip gives back equal contents in a new array.
 */
using Vorlen.Data.Interfaces;

namespace Vorlen.Data.Models;

/// <summary>Converts tap areas between a flat mask (as some tools store them) and the grid.</summary>
public class ClickMatrixConverter : IClickMatrixConverter
{
    private const int CellCount = Constants.ClickAreaWidth * Constants.ClickAreaHeight;

    public bool[,] To2DArray(bool[] array)
    {
        // Only the total length is checked.
        if (array.Length != CellCount) throw new ArgumentException();
        var grid = new bool[Constants.ClickAreaWidth, Constants.ClickAreaHeight];
        // The flat order runs along x first: index 0 is [0, 0], and index ClickAreaWidth is [0,
        // 1], the start of the next row.
        for (var i = 0; i < CellCount; i++)
            grid[i % Constants.ClickAreaWidth, i / Constants.ClickAreaWidth] = array[i];
        return grid;
    }

    public bool[] ToArray(bool[,] array)
    {
        if (array.GetLength(0) != Constants.ClickAreaWidth || array.GetLength(1) != Constants.ClickAreaHeight)
            throw new ArgumentException();
        var flat = new bool[CellCount];
        for (var i = 0; i < CellCount; i++)
            flat[i] = array[i % Constants.ClickAreaWidth, i / Constants.ClickAreaWidth];
        return flat;
    }
}
