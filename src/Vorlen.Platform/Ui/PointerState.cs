using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>The primary pointer's state for the current frame.</summary>
public sealed class PointerState
{
    public Vector2 Position { get; internal set; }
    public bool Held { get; internal set; }

    /// <summary>The pointer went down since the last scene update.</summary>
    public bool PressedThisFrame { get; internal set; }

    /// <summary>The pointer went up since the last scene update.</summary>
    public bool ReleasedThisFrame { get; internal set; }
}
