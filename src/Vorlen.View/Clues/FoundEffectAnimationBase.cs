using System.Numerics;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Clues;

namespace Vorlen.View.Clues;

/// <summary>
/// Flies a find effect from where it appeared to the inventory and removes it on arrival. The
/// widget stays centred on its anchor point (both anchor corners at one value, no offset) while
/// the point travels. It heads for the scene's clue animation centre when one is shown, else for
/// its own target anchor (fractions of its parent, y from the bottom).
/// </summary>
public abstract class FoundEffectAnimationBase : Component
{
    protected abstract Vector2 TargetAnchor { get; }

    protected abstract float Time { get; }

    /// <summary>Where the flight ends, as an anchor of the parent.</summary>
    public Vector2 Destination { get; private set; }

    public bool Flying { get; private set; }

    // The first update while shown, so a spawner has placed the widget by then.
    protected override void OnStart() => Fly();

    private void Fly()
    {
        var rect = Rect;
        var from = rect.AnchorMin;
        rect.AnchorMin = from;
        rect.AnchorMax = from;
        rect.AnchoredPosition = Vector2.Zero;
        Destination = AnchorTowardsCentre() ?? TargetAnchor;
        if (Scene == null)
        {
            Node.Destroy();
            return;
        }

        Flying = true;
        var node = Node;
        var target = Destination;
        Scene.Tweens.To(() => rect.AnchorMin, value =>
            {
                rect.AnchorMin = value;
                rect.AnchorMax = value;
                rect.AnchoredPosition = Vector2.Zero;
            }, target, Time, node)
            .SetEase(Ease.InOutQuad)
            .OnComplete(() =>
            {
                Flying = false;
                if (!node.IsDestroyed)
                    node.Destroy();
            });
    }

    private Vector2? AnchorTowardsCentre()
    {
        var parent = Node.Parent;
        var centre = Scene?.FindAll<IClueAnimationCenterView>().FirstOrDefault(view => view.IsShown);
        if (parent == null || centre == null)
            return null;
        if (!parent.Rect.TryWorldToLocal(centre.WorldCenter, out var local))
            return null;
        var area = parent.Rect.LocalRect;
        if (area.Width < 1 || area.Height < 1)
            return null;
        return new Vector2((local.X - area.X) / area.Width, (local.Y - area.Y) / area.Height);
    }
}
