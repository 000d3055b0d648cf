using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Vorlen.Desktop.Rendering;
using Vector2 = System.Numerics.Vector2;

namespace Vorlen.Desktop.Hosting;

/// <summary>What the window shows and runs.</summary>
public interface IWindowContent
{
    /// <summary>Input and one frame of the game.</summary>
    void Update(double dt);

    /// <summary>Submits the frame's drawing (the back buffer is already cleared).</summary>
    void Draw();

    /// <summary>The window's drawable size changed.</summary>
    void ScreenResized();

    /// <summary>True when the content is done (the game quit, a script ended): the window closes.</summary>
    bool Finished { get; }

    /// <summary>The window is closing: flush what must be kept.</summary>
    void Closing();
}
