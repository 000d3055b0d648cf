namespace Vorlen.Installers.Container;

/// <summary>One recorded binding. Bindings are kept in the order they were made.</summary>
public sealed class Binding
{
    internal Binding(int order, BindingKind kind, Type type, IReadOnlyList<Type> contracts, bool lazy, object? instance)
    {
        Order = order;
        Kind = kind;
        Type = type;
        Contracts = contracts;
        Lazy = lazy;
        Instance = instance;
    }

    public int Order { get; }
    public BindingKind Kind { get; }

    /// <summary>The component class, the instance's declared contract, or the view interface.</summary>
    public Type Type { get; }

    /// <summary>Everything this binding answers: the class's interfaces and the class itself for components.</summary>
    public IReadOnlyList<Type> Contracts { get; }

    public bool Lazy { get; }

    /// <summary>The created component or the given instance; null while not created.</summary>
    public object? Instance { get; internal set; }

    public bool Created => Instance != null;

    public override string ToString() => $"{Kind} {Type.Name}{(Lazy ? " (lazy)" : "")}";
}
