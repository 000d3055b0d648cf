using System.Numerics;

namespace Vorlen.Logic.Interfaces.Systems.Click;

/// <summary>
/// One link of the tap chain. Each accepted tap is offered to the handlers by ascending
/// <see cref="Priority"/> until one answers handled.
/// </summary>
public interface IScreenClickHandleSystem
{
    int Priority { get; }

    /// <param name="uv">The tap as fractions of the picture: x from the left edge, y from the bottom edge.</param>
    /// <returns>True when this handler used the tap.</returns>
    bool HandleClick(Vector2 uv);
}
