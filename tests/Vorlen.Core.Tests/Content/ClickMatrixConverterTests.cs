/*
 * Checks the conversion between a flat array of 384 cells and a grid of 24 columns by 16 rows,
 * both ways, and the refusal of other shapes.
 */
using Xunit;
using Vorlen.Data.Models;

namespace Vorlen.Core.Tests.Content;

public class ClickMatrixConverterTests
{
    private readonly ClickMatrixConverter _converter = new();

    /// <summary>
    /// Index 383 is 15 × 24 + 23, hence column 23 and row 15; index 24 begins row 1 at column 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(23, 23, 0)]
    [InlineData(24, 0, 1)]
    [InlineData(383, 23, 15)]
    public void Flat_index_goes_to_column_mod_24_and_row_div_24(int index, int x, int y)
    {
        var flat = new bool[384];
        flat[index] = true;

        var grid = _converter.To2DArray(flat);

        Assert.True(grid[x, y]);
        Assert.Single(grid.Cast<bool>(), cell => cell);
        Assert.Equal(flat, _converter.ToArray(grid));
    }

    [Fact]
    public void Inputs_of_another_size_are_refused()
    {
        Assert.Throws<ArgumentException>(() => _converter.To2DArray(new bool[383]));
        Assert.Throws<ArgumentException>(() => _converter.To2DArray(new bool[385]));
        // This grid also has 384 cells, but with the dimensions swapped, so the shape has to be
        // checked and not just the count.
        Assert.Throws<ArgumentException>(() => _converter.ToArray(new bool[16, 24]));
    }
}
