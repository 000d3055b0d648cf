namespace Vorlen.Installers.Container;

/// <summary>
/// Changes to the game's composition, for tests: each one replaces the binding of one component
/// (or one view interface) at its place in the binding order, so creation order, list order and
/// stream-subscription order stay those of the game. A component is named by its class or by an
/// interface only it serves; an override that matches no binding, or two, stops the start.
/// <para>
/// A test may also add bindings of its own right before or after a named one (an insert), to
/// hear a stream before the game's systems do or to join a handler list at a given place. An
/// inserted component is created by the usual rules, so one that only serves its own class is
/// created at its place; one that also serves a shared interface (IDisposable among them) is
/// created together with the first component bound to that interface.
/// </para>
/// </summary>
public sealed class CompositionOverrides
{
    private readonly List<Entry> _entries = [];
    private readonly List<Insert> _inserts = [];

    /// <summary>The given object serves, in place of the component, every contract of it that the object implements.</summary>
    public CompositionOverrides Instance<TContract>(TContract instance) where TContract : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        return Add(typeof(TContract), OverrideKind.Instance, instance, null);
    }

    /// <summary>The container builds <typeparamref name="TReplacement"/> in place of the component.</summary>
    public CompositionOverrides Use<TContract, TReplacement>() where TReplacement : class, TContract =>
        Add(typeof(TContract), OverrideKind.Type, null, typeof(TReplacement));

    /// <summary>The component is not bound at all.</summary>
    public CompositionOverrides Remove<TContract>() => Add(typeof(TContract), OverrideKind.Remove, null, null);

    /// <summary>The container builds <typeparamref name="TComponent"/>, bound right before the binding of <typeparamref name="TExisting"/>.</summary>
    public CompositionOverrides InsertBefore<TExisting, TComponent>() where TComponent : class =>
        AddInsert(typeof(TExisting), before: true, typeof(TComponent), null);

    /// <summary>The container builds <typeparamref name="TComponent"/>, bound right after the binding of <typeparamref name="TExisting"/>.</summary>
    public CompositionOverrides InsertAfter<TExisting, TComponent>() where TComponent : class =>
        AddInsert(typeof(TExisting), before: false, typeof(TComponent), null);

    /// <summary>The given object serves <typeparamref name="TContract"/>, bound right before the binding of <typeparamref name="TExisting"/>.</summary>
    public CompositionOverrides InsertBefore<TExisting, TContract>(TContract instance) where TContract : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        return AddInsert(typeof(TExisting), before: true, typeof(TContract), instance);
    }

    /// <summary>The given object serves <typeparamref name="TContract"/>, bound right after the binding of <typeparamref name="TExisting"/>.</summary>
    public CompositionOverrides InsertAfter<TExisting, TContract>(TContract instance) where TContract : class
    {
        ArgumentNullException.ThrowIfNull(instance);
        return AddInsert(typeof(TExisting), before: false, typeof(TContract), instance);
    }

    /// <summary>Whether any override is recorded.</summary>
    public bool IsEmpty => _entries.Count == 0 && _inserts.Count == 0;

    /// <summary>
    /// The inserts placed around a component class (or view interface) about to be bound with these
    /// contracts, each side in the order the test gave them.
    /// </summary>
    internal (IReadOnlyList<Insert> Before, IReadOnlyList<Insert> After) InsertsAt(Type bound, IReadOnlyList<Type> contracts)
    {
        var found = new List<Insert>();
        foreach (var insert in _inserts)
        {
            if (insert.Anchor != bound && !contracts.Contains(insert.Anchor))
                continue;
            if (insert.AnchoredAt != null)
            {
                throw new CompositionException(
                    $"The insert at '{insert.Anchor.Name}' matches both '{insert.AnchoredAt.Name}' and '{bound.Name}'; name one class");
            }

            insert.AnchoredAt = bound;
            found.Add(insert);
        }

        return (found.Where(i => i.Before).ToList(), found.Where(i => !i.Before).ToList());
    }

    /// <summary>The override for a component class (or view interface) about to be bound with these contracts; null when none applies.</summary>
    internal Entry? Match(Type bound, IReadOnlyList<Type> contracts)
    {
        Entry? found = null;
        foreach (var entry in _entries)
        {
            if (entry.Contract != bound && !contracts.Contains(entry.Contract))
                continue;
            if (found != null)
                throw new CompositionException($"'{bound.Name}' matches two overrides: '{found.Contract.Name}' and '{entry.Contract.Name}'");
            found = entry;
        }

        if (found == null)
            return null;
        if (found.Replaced != null)
        {
            throw new CompositionException(
                $"The override of '{found.Contract.Name}' matches both '{found.Replaced.Name}' and '{bound.Name}'; override one class");
        }

        found.Replaced = bound;
        return found;
    }

    /// <summary>Stops the start when an override replaced nothing (a typo or a component that is gone).</summary>
    internal void CheckAllUsed()
    {
        var unused = _entries.Where(e => e.Replaced == null).Select(e => $"'{e.Contract.Name}'").ToList();
        if (unused.Count > 0)
            throw new CompositionException("No binding of the game matches the override of " + string.Join(", ", unused));
        var unanchored = _inserts.Where(i => i.AnchoredAt == null).Select(i => $"'{i.Anchor.Name}'").Distinct().ToList();
        if (unanchored.Count > 0)
            throw new CompositionException("No binding of the game matches the insert at " + string.Join(", ", unanchored));
    }

    private CompositionOverrides AddInsert(Type anchor, bool before, Type type, object? instance)
    {
        if (instance == null && (type.IsAbstract || type.IsInterface))
            throw new CompositionException($"'{type.Name}' cannot be inserted as a component: it is abstract");
        _inserts.Add(new Insert(anchor, before, type, instance));
        return this;
    }

    private CompositionOverrides Add(Type contract, OverrideKind kind, object? instance, Type? replacement)
    {
        if (_entries.Any(e => e.Contract == contract))
            throw new CompositionException($"'{contract.Name}' is overridden twice");
        _entries.Add(new Entry(contract, kind, instance, replacement));
        return this;
    }

    internal enum OverrideKind
    {
        Instance,
        Type,
        Remove,
    }

    internal sealed class Entry(Type contract, OverrideKind kind, object? instance, Type? replacement)
    {
        public Type Contract { get; } = contract;
        public OverrideKind Kind { get; } = kind;
        public object? Instance { get; } = instance;
        public Type? Replacement { get; } = replacement;

        /// <summary>The class or view interface this override stood in for; null while unused.</summary>
        public Type? Replaced { get; set; }
    }

    /// <summary>A binding of the test's own, placed next to the binding it names.</summary>
    internal sealed class Insert(Type anchor, bool before, Type type, object? instance)
    {
        public Type Anchor { get; } = anchor;
        public bool Before { get; } = before;

        /// <summary>The component class to build, or the contract the instance serves.</summary>
        public Type Type { get; } = type;

        /// <summary>The given object; null when the container builds <see cref="Type"/>.</summary>
        public object? Instance { get; } = instance;

        /// <summary>The class or view interface the insert was placed next to; null while unplaced.</summary>
        public Type? AnchoredAt { get; set; }
    }
}
