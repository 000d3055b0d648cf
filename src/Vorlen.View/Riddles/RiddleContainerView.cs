using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.View.Riddles;

/// <summary>
/// The overlay that holds the open riddle's layout. A new layout replaces the held one and goes
/// beneath the overlay's own children (its close button, say), which stay in front.
/// </summary>
public class RiddleContainerView : Component, IRiddleContainerView
{
    private Node? _layout;

    /// <summary>The layout held now, or none.</summary>
    public Node? Layout => _layout is { IsDestroyed: false } ? _layout : null;

    public Node Instantiate(LayoutDocument template)
    {
        DestroyLayout();
        var scene = Scene ?? throw new InvalidOperationException($"'{Node.Path}' is not in a scene");
        _layout = scene.Instantiate(template, Node);
        _layout.SetAsFirstSibling();
        return _layout;
    }

    public void SetActive(bool active)
    {
        Node.SetActive(active);
        if (!active)
            DestroyLayout();
    }

    private void DestroyLayout()
    {
        if (_layout is { IsDestroyed: false })
            _layout.Destroy();
        _layout = null;
    }
}
