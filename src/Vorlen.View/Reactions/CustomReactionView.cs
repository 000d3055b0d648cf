/*
 * Owns at most one spawned copy of a layout at a time. Spawn replaces the copy, GetLocalizedTexts
 * searches it, and hiding the view destroys it, so Spawn must be called again before the next
 * showing.
 */
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.Presenter.Interfaces.Reactions;

namespace Vorlen.View.Reactions;

/// <summary>Hosts a reaction's own widget tree: a copy of its layout, destroyed when hidden.</summary>
public class CustomReactionView : Component, ICustomReactionView
{
    [LayoutField("_container")] private Node? _container;

    public Node? Spawned { get; private set; }

    private Node Container => _container ?? Node;

    public Node Spawn(LayoutDocument layout)
    {
        var scene = Scene ?? throw new InvalidOperationException($"'{Node.Path}' is not in a scene");
        // Comes after the scene check, so a throw there leaves the old copy in place.
        DestroyCopy();
        Spawned = scene.Instantiate(layout, Container);
        return Spawned;
    }

    public IReadOnlyList<ILocalizedText> GetLocalizedTexts() =>
        Spawned == null ? [] : Spawned.GetComponentsInChildren<ILocalizedText>(includeHidden: true);

    public void SetActive(bool active)
    {
        if (!active)
            DestroyCopy();
        Node.SetActive(active);
    }

    private void DestroyCopy()
    {
        // The copy may already have been destroyed elsewhere; the reference is cleared either way,
        // so GetLocalizedTexts then returns an empty list.
        if (Spawned is { IsDestroyed: false })
            Spawned.Destroy();
        Spawned = null;
    }
}
