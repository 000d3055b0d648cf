using Vorlen.Platform.Ui;

namespace Vorlen.Installers;

/// <summary>
/// The scene's widgets grouped by class, in tree order, for the container's view lookups: one walk
/// of the tree serves every view interface, where a walk for each would visit every component
/// again. The tree is walked again whenever it changed since (a component's constructor may add
/// widgets), so each lookup sees the tree as it is then.
/// </summary>
public sealed class SceneWidgetIndex
{
    private readonly Scene _scene;
    private readonly Dictionary<Type, List<(int Order, object Widget)>> _byClass = [];
    private int _indexedAt;
    private bool _indexed;

    public SceneWidgetIndex(Scene scene)
    {
        _scene = scene;
    }

    /// <summary>Every component of the scene implementing the interface, hidden ones included, in tree order.</summary>
    public IReadOnlyList<object> Find(Type viewInterface)
    {
        if (!_indexed || _indexedAt != _scene.TreeChanges)
            Index();
        List<(int Order, object Widget)>? only = null;
        List<(int Order, object Widget)>? several = null;
        foreach (var (type, widgets) in _byClass)
        {
            if (!viewInterface.IsAssignableFrom(type))
                continue;
            if (only == null)
            {
                only = widgets;
                continue;
            }
            several ??= [.. only];
            several.AddRange(widgets);
        }
        if (several != null)
        {
            several.Sort((a, b) => a.Order.CompareTo(b.Order));
            only = several;
        }
        if (only == null)
            return [];
        var found = new object[only.Count];
        for (var i = 0; i < found.Length; i++)
            found[i] = only[i].Widget;
        return found;
    }

    private void Index()
    {
        _byClass.Clear();
        var order = 0;
        Collect(_scene.Root, ref order);
        _indexedAt = _scene.TreeChanges;
        _indexed = true;
    }

    private void Collect(Node node, ref int order)
    {
        foreach (var component in node.Components)
        {
            var type = component.GetType();
            if (!_byClass.TryGetValue(type, out var widgets))
                _byClass.Add(type, widgets = []);
            widgets.Add((order++, component));
        }

        foreach (var child in node.Children)
            Collect(child, ref order);
    }
}
