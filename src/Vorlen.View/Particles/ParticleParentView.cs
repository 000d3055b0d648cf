using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Particles;

namespace Vorlen.View.Particles;

/// <summary>The layer over the picture that tap bursts are spawned under; it lets taps through.</summary>
public class ParticleParentView : Component, IParticleParentView
{
    public Node Spawn(LayoutDocument layout, Vector2 anchor)
    {
        var scene = Scene ?? throw new InvalidOperationException($"'{Node.Path}' is not in a scene");
        var spawned = scene.Instantiate(layout, Node);
        var rect = spawned.Rect;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = Vector2.Zero;
        return spawned;
    }
}
