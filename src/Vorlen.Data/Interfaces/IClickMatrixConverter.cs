namespace Vorlen.Data.Interfaces;

/// <summary>Converts tap areas between a flat 384-cell mask and the 24 x 16 grid.</summary>
public interface IClickMatrixConverter
{
    /// <summary>Flat index i becomes column i mod 24, row i div 24.</summary>
    bool[,] To2DArray(bool[] array);

    /// <summary>Element i of the result is the grid cell (i mod 24, i div 24).</summary>
    bool[] ToArray(bool[,] array);
}
