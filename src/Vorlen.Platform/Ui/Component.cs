namespace Vorlen.Platform.Ui;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. Lifecycle, all on the main thread:
/// <list type="bullet">
/// <item><see cref="OnCreate"/> once, when the node first belongs to a scene (hidden nodes too);
/// layout field values are already set.</item>
/// <item><see cref="OnEnable"/> whenever the component becomes effectively visible (its node is
/// active in the hierarchy and the component is enabled); <see cref="OnDisable"/> when that ends.</item>
/// <item><see cref="OnStart"/> once, before the first <see cref="Update"/>.</item>
/// <item><see cref="Update"/> once per scene update, only while effectively visible.</item>
/// <item><see cref="OnDestroy"/> once, when the node or the component is destroyed.</item>
/// </list>
/// Fields that layouts may set are marked with <see cref="LayoutFieldAttribute"/>. A component
/// class needs a public or private parameterless constructor.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool EnableFired;
    internal bool Destroyed;

    public Node Node { get; internal set; } = null!;

    public Scene? Scene => Node?.Scene;
    public RectTransform Rect => Node.Rect;

    /// <summary>The node's name (handy in messages).</summary>
    public string Name => Node?.Name ?? GetType().Name;

    /// <summary>A disabled component gets no update and no input; its node still draws.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Node?.RefreshComponent(this);
        }
    }

    /// <summary>Enabled and its node active in the hierarchy of a scene.</summary>
    public bool IsActiveAndEnabled => _enabled && !Destroyed && Node is { ActiveInHierarchy: true };

    public bool IsDestroyed => Destroyed;

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void Update(float dt) { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called on a copy right after its layout fields were copied from <paramref name="original"/>.</summary>
    protected internal virtual void OnCloned(Component original) { }

    /// <summary>Destroys only this component.</summary>
    public void DestroyComponent() => Node.RemoveComponent(this);

    public override string ToString() => $"{GetType().Name} on '{Node?.Path}'";
}
