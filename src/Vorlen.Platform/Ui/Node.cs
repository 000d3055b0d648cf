using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vorlen.Platform.Ui;

/// <summary>
/// A named node of the scene tree with a <see cref="RectTransform"/> and any number of
/// components. Children draw in order (later children on top).
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private List<IDisposable>? _disposeOnDestroy;

    public Node(string name)
    {
        Name = name;
        Rect = new RectTransform(this);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public RectTransform Rect { get; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public bool IsDestroyed { get; private set; }

    /// <summary>Tag any code may use (the layout loader keeps the source file here for messages).</summary>
    public object? Tag { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself, every ancestor active, and part of a scene.</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    public int ChildCount => _children.Count;
    public Node GetChild(int index) => _children[index];

    /// <summary>Slash-separated names from the top-level node down ("MainMenu/Panel/StartButton"); the scene root is not named.</summary>
    public string Path
    {
        get
        {
            if (Parent is null) return Scene is not null && Scene.Root == this ? "" : Name;
            var sb = new StringBuilder();
            Build(this, sb);
            return sb.ToString();

            static void Build(Node n, StringBuilder sb)
            {
                if (n.Parent is { } p && !(p.Parent is null && p.Scene?.Root == p))
                {
                    Build(p, sb);
                    sb.Append('/');
                }
                sb.Append(n.Name);
            }
        }
    }

    public override string ToString() => Path;

    // ---- hierarchy ----

    /// <summary>Creates a new child node at the end of the children.</summary>
    public Node AddChild(string name)
    {
        var n = new Node(name);
        n.SetParent(this);
        return n;
    }

    /// <summary>Moves this node under <paramref name="parent"/> (null detaches it), at <paramref name="index"/> or last.</summary>
    public void SetParent(Node? parent, int index = -1)
    {
        ThrowIfDestroyed();
        Scene?.NoteTreeChange();
        if (parent is not null)
        {
            for (var p = parent; p is not null; p = p.Parent)
                if (p == this) throw new InvalidOperationException($"Cannot make '{Path}' a child of its own descendant '{parent.Path}'");
        }
        Parent?._children.Remove(this);
        Parent = parent;
        if (parent is not null)
        {
            if (index < 0 || index > parent._children.Count) parent._children.Add(this);
            else parent._children.Insert(index, this);
        }
        var newScene = parent?.Scene;
        newScene?.NoteTreeChange();
        if (newScene != Scene) SetSceneRecursive(newScene);
        if (newScene is not null) newScene.CreateComponents(this);
        RefreshActive();
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in _children) c.SetSceneRecursive(scene);
    }

    internal void AttachAsRoot(Scene scene)
    {
        Scene = scene;
        scene.CreateComponents(this);
        RefreshActive();
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Scene?.NoteTreeChange();
        var list = Parent._children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The direct child with this name, or null.</summary>
    public Node? FindChild(string name)
    {
        foreach (var c in _children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>A descendant by slash-separated relative path ("Panel/StartButton"), or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.FindChild(part);
            if (node is null) return null;
        }
        return node;
    }

    /// <summary>True when <paramref name="other"/> is this node or one of its descendants.</summary>
    public bool Contains(Node other)
    {
        for (var n = other; n is not null; n = n.Parent)
            if (n == this) return true;
        return false;
    }

    // ---- visibility ----

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        var parentActive = Parent is null ? Scene is not null && Scene.Root == this : Parent._activeInHierarchy;
        SetActiveInHierarchy(parentActive && _activeSelf && Scene is not null && !IsDestroyed);
    }

    private void SetActiveInHierarchy(bool value)
    {
        if (_activeInHierarchy != value)
        {
            _activeInHierarchy = value;
            for (var i = 0; i < _components.Count; i++) RefreshComponent(_components[i]);
        }
        for (var i = 0; i < _children.Count; i++)
        {
            var c = _children[i];
            c.SetActiveInHierarchy(value && c._activeSelf && !c.IsDestroyed);
        }
    }

    internal void RefreshComponent(Component c)
    {
        if (!c.Created) return;
        var shouldBeEnabled = c.IsActiveAndEnabled;
        if (shouldBeEnabled == c.EnableFired) return;
        c.EnableFired = shouldBeEnabled;
        if (shouldBeEnabled) c.OnEnable();
        else c.OnDisable();
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"'{type.FullName}' is not a component class", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    /// <summary>Attaches an already constructed component (its fields may be set first).</summary>
    public Component AddComponent(Component component)
    {
        ThrowIfDestroyed();
        if (component.Node is not null) throw new InvalidOperationException("The component already belongs to a node");
        component.Node = this;
        _components.Add(component);
        Scene?.NoteTreeChange();
        if (Scene is not null)
        {
            Scene.CreateComponent(component);
            RefreshComponent(component);
        }
        return component;
    }

    /// <summary>Takes a not-yet-created component off a detached node (used when moving template parts).</summary>
    internal void DetachComponent(Component c)
    {
        _components.Remove(c);
        Scene?.NoteTreeChange();
        c.Node = null!;
    }

    internal void RemoveComponent(Component c)
    {
        if (c.Destroyed) return;
        c.Destroyed = true;
        if (c.EnableFired) { c.EnableFired = false; c.OnDisable(); }
        if (c.Created) c.OnDestroy();
        _components.Remove(c);
        Scene?.NoteTreeChange();
        Scene?.ForgetComponent(c);
    }

    /// <summary>The first component of this node assignable to T (a class or an interface), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t) list.Add(t);
        return list;
    }

    /// <summary>The first component of type T on this node or a descendant, depth-first pre-order.</summary>
    public T? GetComponentInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !_activeInHierarchy && Scene is not null) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var c in _children)
        {
            var r = c.GetComponentInChildren<T>(includeHidden);
            if (r is not null) return r;
        }
        return null;
    }

    /// <summary>Every component of type T in this subtree, depth-first pre-order (own components first).</summary>
    public List<T> GetComponentsInChildren<T>(bool includeHidden = false) where T : class
    {
        var list = new List<T>();
        CollectComponents(list, includeHidden);
        return list;
    }

    public void CollectComponents<T>(List<T> into, bool includeHidden) where T : class
    {
        if (!includeHidden && !_activeInHierarchy && Scene is not null) return;
        foreach (var c in _components)
            if (c is T t) into.Add(t);
        foreach (var child in _children) child.CollectComponents(into, includeHidden);
    }

    /// <summary>Nearest component of type T on this node or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n is not null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    // ---- destruction ----

    /// <summary>
    /// Destroys this node and its subtree at once: hidden events, destroy hooks, and every tween
    /// and timer bound to a node of the subtree die with it.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        if (Scene is not null && Scene.Root == this) throw new InvalidOperationException("The scene root cannot be destroyed");
        var scene = Scene;
        scene?.NoteTreeChange();
        MarkDestroyed();
        Parent?._children.Remove(this);
        Parent = null;
        scene?.OnNodeDestroyed(this);
    }

    /// <summary>
    /// Disposes <paramref name="disposable"/> when this node is destroyed, right after its own
    /// components' destroy hooks and before its children go; at once when the node is already
    /// destroyed. Whatever watches a spawned tree (a presenter's subscriptions, say) ends with it.
    /// </summary>
    public void DisposeOnDestroy(IDisposable disposable)
    {
        ArgumentNullException.ThrowIfNull(disposable);
        if (IsDestroyed)
        {
            disposable.Dispose();
            return;
        }

        (_disposeOnDestroy ??= new List<IDisposable>()).Add(disposable);
    }

    private void MarkDestroyed()
    {
        SetActiveInHierarchy(false);
        IsDestroyed = true;
        foreach (var c in _components.ToArray())
        {
            c.Destroyed = true;
            if (c.Created) c.OnDestroy();
            Scene?.ForgetComponent(c);
        }
        if (_disposeOnDestroy is { } owned)
        {
            _disposeOnDestroy = null;
            foreach (var d in owned) d.Dispose();
        }
        foreach (var child in _children.ToArray()) child.MarkDestroyed();
    }

    /// <summary>Destroys every child.</summary>
    public void DestroyChildren()
    {
        foreach (var c in _children.ToArray()) c.Destroy();
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed) throw new InvalidOperationException($"Node '{Name}' was destroyed");
    }

    internal void SetActiveSelfSilently(bool active) => _activeSelf = active;
}
