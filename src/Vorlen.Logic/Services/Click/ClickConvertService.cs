/*
 * Turns a tap, given as fractions of the picture, into a column and row of the click grid;
 * negative coordinates are clamped into cell 0.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Interfaces.Services.Click;

namespace Vorlen.Logic.Services.Click;

public sealed class ClickConvertService : IClickConvertService
{
    /// <summary>Width of one column as a fraction of the picture, in single precision like every tap.</summary>
    private const float ColumnWidth = 1f / Constants.ClickAreaWidth;

    public (int X, int Y) GetIndex(float u, float v)
    {
        u = Math.Clamp(u, 0f, 1f);
        v = Math.Clamp(v, 0f, 1f);
        var x = (int)MathF.Floor((float)(u / ColumnWidth));
        var y = (int)MathF.Floor((float)(v * Constants.ClickAreaHeight));
        if (x > Constants.ClickAreaWidth - 1)
            throw OutOfRange(x, Constants.ClickAreaWidth);
        // A v of 1 or more gives y equal to ClickAreaHeight, one past the last row, so it throws;
        // ScreenTap.Lookup turns that into no find.
        if (y > Constants.ClickAreaHeight - 1)
            throw OutOfRange(y, Constants.ClickAreaHeight);
        return (x, y);
    }

    private static IndexOutOfRangeException OutOfRange(int value, int limit) =>
        new(string.Format("Unable to get '{0}' position of area (width '{1})'", value, limit));
}
