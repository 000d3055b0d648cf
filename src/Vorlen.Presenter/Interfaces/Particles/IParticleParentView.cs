using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Presenter.Interfaces.Particles;

/// <summary>The layer over the picture that tap bursts are spawned under.</summary>
public interface IParticleParentView
{
    /// <summary>
    /// Spawns the layout as a child, both anchor corners at <paramref name="anchor"/> (fractions of
    /// the layer, y from the bottom) with no offset.
    /// </summary>
    Node Spawn(LayoutDocument layout, Vector2 anchor);
}
