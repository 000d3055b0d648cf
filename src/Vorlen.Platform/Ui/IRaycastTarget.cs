using System.Numerics;

namespace Vorlen.Platform.Ui;

/// <summary>A component that can be hit by the pointer (images, texts with the raycast flag).</summary>
public interface IRaycastTarget
{
    bool RaycastTarget { get; }

    /// <summary>Extra test inside the rectangle (local coordinates); true by default.</summary>
    bool HitTest(Vector2 local) => true;
}
