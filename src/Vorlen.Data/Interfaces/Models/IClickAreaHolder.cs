namespace Vorlen.Data.Interfaces.Models;

/// <summary>
/// A record tied to tap cells of a screen: a 24 x 16 grid indexed [x, y], x = 0 at the left edge,
/// y = 0 at the bottom edge.
/// </summary>
public interface IClickAreaHolder
{
    bool[,] Area { get; }
}
