using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Interfaces.Effects;

namespace Vorlen.View.Effects;

/// <summary>
/// The layer over the picture that holds the screen's running effects, one of each name, spawned
/// beneath the layer's own children.
/// </summary>
public class ScreenEffectViewContainer : Component, IScreenEffectViewContainer
{
    private readonly Dictionary<string, Node> _spawned = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> SpawnedEffects => _spawned.Keys;

    /// <summary>The spawned effect of that name, or none.</summary>
    public Node? Find(string effectName) =>
        _spawned.TryGetValue(effectName, out var node) && !node.IsDestroyed ? node : null;

    public void InstantiateEffect(string effectName, LayoutDocument layout)
    {
        if (Find(effectName) != null)
            return;
        var scene = Scene ?? throw new InvalidOperationException($"'{Node.Path}' is not in a scene");
        var effect = scene.Instantiate(layout, Node);
        effect.SetAsFirstSibling();
        _spawned[effectName] = effect;
    }

    public void Clear()
    {
        foreach (var node in _spawned.Values)
            Destroy(node);
        _spawned.Clear();
    }

    public void ClearUnavailable(IReadOnlySet<string> keep)
    {
        foreach (var name in _spawned.Keys.Where(name => !keep.Contains(name)).ToList())
        {
            Destroy(_spawned[name]);
            _spawned.Remove(name);
        }
    }

    private static void Destroy(Node node)
    {
        if (!node.IsDestroyed)
            node.Destroy();
    }
}
