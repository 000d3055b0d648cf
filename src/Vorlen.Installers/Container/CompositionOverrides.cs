namespace Vorlen.Installers.Container;

/// <summary>
/// Changes to the game's composition, for tests: each one replaces the binding of one component
/// (or one view interface) at its place in the binding order, so creation order, list order and
/// stream-subscription order stay those of the game. A component is named by its class or by an
/// interface only it serves; an override that matches no binding, or two, stops the start.
/// </summary>
public sealed class CompositionOverrides
{
    private readonly List<Entry> _entries = [];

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

    /// <summary>Whether any override is recorded.</summary>
    public bool IsEmpty => _entries.Count == 0;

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
}
