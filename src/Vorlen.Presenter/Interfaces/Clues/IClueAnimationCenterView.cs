using System.Numerics;

namespace Vorlen.Presenter.Interfaces.Clues;

/// <summary>The point found clues fly to (the inventory on the game screen).</summary>
public interface IClueAnimationCenterView
{
    /// <summary>Whether the point is on screen now.</summary>
    bool IsShown { get; }

    /// <summary>The point in canvas coordinates.</summary>
    Vector2 WorldCenter { get; }
}
