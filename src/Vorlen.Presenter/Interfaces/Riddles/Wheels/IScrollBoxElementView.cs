using System.Numerics;

namespace Vorlen.Presenter.Interfaces.Riddles.Wheels;

/// <summary>One entry of a number wheel.</summary>
public interface IScrollBoxElementView
{
    string Number { get; }

    /// <summary>The entry's centre on the canvas.</summary>
    Vector2 Position { get; }
}
