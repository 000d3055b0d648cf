using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Vorlen.Platform.Services;

namespace Vorlen.Installers.Container;

/// <summary>
/// The game's own small container. It records bindings in order and then builds every component
/// once, so that binding order decides creation order, handler-list order and therefore the order
/// in which subscribers of a stream hear about an event:
/// <list type="bullet">
/// <item>creation walks the contracts in the order of their first binding; at the first binding of a
/// contract every eager component bound to it is created, in binding order;</item>
/// <item>a component's constructor parameters are created first, depth first, in parameter order;</item>
/// <item>a list or array parameter receives everything bound to its element type, in binding order
/// (every matching scene widget for a view interface, possibly none);</item>
/// <item>a single view parameter needs exactly one matching widget.</item>
/// </list>
/// Disposing the container disposes every component it created, in reverse creation order.
/// </summary>
public sealed class DiContainer : IDisposable
{
    private static readonly HashSet<Type> ListShapes =
    [
        typeof(IEnumerable<>), typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>),
        typeof(IList<>), typeof(ICollection<>), typeof(List<>),
    ];

    /// <summary>The shapes a component only reads from: an array of the elements serves them.</summary>
    private static readonly HashSet<Type> ReadOnlyShapes = [typeof(IEnumerable<>), typeof(IReadOnlyList<>), typeof(IReadOnlyCollection<>)];

    /// <summary>Each component class's constructor and its parameters, looked up once for the whole run.</summary>
    private static readonly ConcurrentDictionary<Type, (ConstructorInfo Constructor, ParameterInfo[] Parameters)> Shapes = new();

    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly List<Type> _contractOrder = [];
    private readonly Func<Type, IReadOnlyList<object>> _findViews;
    private readonly Dictionary<Type, IReadOnlyList<object>> _viewCache = [];
    private readonly List<Binding> _creating = [];
    private readonly List<Binding> _created = [];
    private readonly CompositionOverrides? _overrides;
    private bool _disposed;

    /// <param name="findViews">Every scene widget implementing a view interface, hidden ones included, in scene-tree order.</param>
    /// <param name="overrides">Test replacements for some bindings, applied as the installers bind.</param>
    public DiContainer(Func<Type, IReadOnlyList<object>> findViews, CompositionOverrides? overrides = null)
    {
        _findViews = findViews;
        _overrides = overrides;
    }

    public IReadOnlyList<Binding> Bindings => _bindings;

    /// <summary>Components in the order their constructors finished.</summary>
    public IReadOnlyList<Binding> CreationOrder => _created;

    /// <summary>
    /// Binds the class to every interface it implements and to itself; one shared instance. An
    /// override for the class takes its place; null when the override removes it.
    /// </summary>
    public Binding? SelfBind(Type type, bool lazy = false)
    {
        if (type.IsAbstract || type.IsInterface)
            throw new CompositionException($"'{type.Name}' cannot be bound as a component: it is abstract");
        var contracts = ContractsOf(type);
        var (before, after) = InsertsAt(type, contracts);
        BindInserts(before);
        var replacement = _overrides?.Match(type, contracts);
        var bound = replacement == null
            ? BindComponent(type, contracts, lazy)
            : replacement.Kind switch
            {
                CompositionOverrides.OverrideKind.Remove => null,
                CompositionOverrides.OverrideKind.Type => BindComponent(replacement.Replacement!, ContractsOf(replacement.Replacement!), lazy),
                _ => BindOverrideInstance(replacement.Instance!, contracts),
            };
        BindInserts(after);
        return bound;
    }

    public Binding? SelfBind<T>(bool lazy = false) where T : class => SelfBind(typeof(T), lazy);

    /// <summary>
    /// Binds a view interface to the scene widgets that implement it; nothing is created. An
    /// override for the interface takes its place; null when the override removes it.
    /// </summary>
    public Binding? ViewBind(Type viewInterface)
    {
        if (_bindings.Any(b => b.Kind == BindingKind.View && b.Type == viewInterface))
            throw new CompositionException($"View '{viewInterface.Name}' is bound twice");
        var (before, after) = InsertsAt(viewInterface, [viewInterface]);
        BindInserts(before);
        var replacement = _overrides?.Match(viewInterface, [viewInterface]);
        var bound = replacement == null
            ? Add(BindingKind.View, viewInterface, [viewInterface], false, null)
            : replacement.Kind switch
            {
                CompositionOverrides.OverrideKind.Instance => BindOverrideInstance(replacement.Instance!, [viewInterface]),
                CompositionOverrides.OverrideKind.Remove => null,
                _ => throw new CompositionException($"View '{viewInterface.Name}' can be overridden by an instance or removed, not by a class"),
            };
        BindInserts(after);
        return bound;
    }

    public Binding? ViewBind<T>() where T : class => ViewBind(typeof(T));

    /// <summary>Binds an existing object to the given contracts (its own type when none are given).</summary>
    public Binding BindInstance(object instance, params Type[] contracts)
    {
        if (contracts.Length == 0)
            contracts = [instance.GetType()];
        foreach (var contract in contracts)
        {
            if (!contract.IsInstanceOfType(instance))
                throw new CompositionException($"'{instance.GetType().Name}' does not implement '{contract.Name}'");
        }

        return Add(BindingKind.Instance, contracts[0], contracts, false, instance);
    }

    public bool IsBound(Type contract) => _byContract.ContainsKey(contract);

    /// <summary>Creates every eager component, following the order rules above.</summary>
    public void CreateAll()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _overrides?.CheckAllUsed();
        // _contractOrder may not grow while we walk (no binding is added during creation).
        foreach (var contract in _contractOrder.ToArray())
        {
            var bound = _byContract[contract];
            foreach (var binding in bound)
            {
                if (binding.Kind == BindingKind.Component && !binding.Lazy)
                    Create(binding);
            }
        }
    }

    /// <summary>The one thing bound to the contract (creating a lazy component); null when nothing is bound.</summary>
    public object? TryResolve(Type contract)
    {
        if (!_byContract.TryGetValue(contract, out var bound))
            return null;
        return ResolveSingle(contract, bound, null);
    }

    /// <summary>Everything bound to the contract, in binding order.</summary>
    public IReadOnlyList<object> ResolveAll(Type contract) => ResolveAllOf(contract);

    /// <summary>
    /// Disposes every created component that is disposable, once, the last created first. One that
    /// throws is reported on the bound log and the rest still go; with no log bound, the failures are
    /// thrown together at the end. Given instances belong to whoever gave them and are left alone.
    /// </summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        var log = _byContract.TryGetValue(typeof(ILog), out var logs) && logs[0].Kind == BindingKind.Instance
            ? logs[0].Instance as ILog
            : null;
        var failures = new List<Exception>();
        for (var i = _created.Count - 1; i >= 0; i--)
        {
            if (_created[i].Instance is not IDisposable disposable)
                continue;
            try
            {
                disposable.Dispose();
            }
            catch (Exception e)
            {
                if (log == null)
                    failures.Add(e);
                else
                    log.Error($"Disposing '{_created[i].Type.Name}' failed: {e}");
            }
        }

        if (failures.Count > 0)
            throw new AggregateException("Some components failed to dispose", failures);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private static Type[] ContractsOf(Type type) => type.GetInterfaces().Append(type).ToArray();

    private (IReadOnlyList<CompositionOverrides.Insert> Before, IReadOnlyList<CompositionOverrides.Insert> After) InsertsAt(
        Type bound, IReadOnlyList<Type> contracts) =>
        _overrides == null ? ([], []) : _overrides.InsertsAt(bound, contracts);

    /// <summary>A test's own bindings next to a binding of the game: a component to build or an instance serving one contract.</summary>
    private void BindInserts(IReadOnlyList<CompositionOverrides.Insert> inserts)
    {
        foreach (var insert in inserts)
        {
            if (insert.Instance == null)
                BindComponent(insert.Type, ContractsOf(insert.Type), lazy: false);
            else
                Add(BindingKind.Instance, insert.Type, [insert.Type], false, insert.Instance);
        }
    }

    private Binding BindComponent(Type type, IReadOnlyList<Type> contracts, bool lazy)
    {
        if (_bindings.Any(b => b.Kind == BindingKind.Component && b.Type == type))
            throw new CompositionException($"'{type.Name}' is bound twice");
        return Add(BindingKind.Component, type, contracts, lazy, null);
    }

    /// <summary>A test's object in place of a component: it answers those of the component's contracts it implements.</summary>
    private Binding BindOverrideInstance(object instance, IReadOnlyList<Type> replacedContracts)
    {
        var contracts = replacedContracts.Where(c => c.IsInstanceOfType(instance)).ToArray();
        if (contracts.Length == 0)
            throw new CompositionException($"'{instance.GetType().Name}' serves none of the contracts it overrides");
        return Add(BindingKind.Instance, contracts[0], contracts, false, instance);
    }

    private Binding Add(BindingKind kind, Type type, IReadOnlyList<Type> contracts, bool lazy, object? instance)
    {
        var binding = new Binding(_bindings.Count, kind, type, contracts, lazy, instance);
        _bindings.Add(binding);
        foreach (var contract in contracts)
        {
            if (!_byContract.TryGetValue(contract, out var list))
            {
                list = [];
                _byContract.Add(contract, list);
                _contractOrder.Add(contract);
            }

            list.Add(binding);
        }

        return binding;
    }

    private object Create(Binding binding)
    {
        if (binding.Instance != null)
            return binding.Instance;
        if (_creating.Contains(binding))
        {
            var chain = string.Join(" -> ", _creating.SkipWhile(b => b != binding).Append(binding).Select(b => b.Type.Name));
            throw new CompositionException($"Circular dependency: {chain}");
        }

        _creating.Add(binding);
        try
        {
            var (constructor, parameters) = ShapeOf(binding.Type);
            var args = new object?[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
                args[i] = ResolveParameter(parameters[i], binding);

            object instance;
            try
            {
                instance = constructor.Invoke(args);
            }
            catch (TargetInvocationException e) when (e.InnerException != null)
            {
                ExceptionDispatchInfo.Capture(e.InnerException).Throw();
                throw;
            }

            binding.Instance = instance;
            _created.Add(binding);
            return instance;
        }
        finally
        {
            _creating.Remove(binding);
        }
    }

    /// <summary>
    /// Looks up ahead, on any thread, what creating these component classes asks of reflection:
    /// the constructor each is built with, its parameters, and the collection types those take.
    /// The published build answers such questions slowly the first time; a container creating
    /// the components later finds the answers ready. A class that cannot be built is left for
    /// its creation to report.
    /// </summary>
    public static void Prepare(IEnumerable<Type> components)
    {
        foreach (var type in components)
        {
            if (type.IsAbstract || type.IsInterface)
                continue;
            ParameterInfo[] parameters;
            try
            {
                parameters = ShapeOf(type).Parameters;
            }
            catch (CompositionException)
            {
                continue;
            }

            foreach (var parameter in parameters)
            {
                if (TryGetElementType(parameter.ParameterType, out var element))
                    MakeCollection(parameter.ParameterType, element, []);
            }
        }
    }

    /// <summary>The classes bound as components, in binding order.</summary>
    public IEnumerable<Type> ComponentTypes => _bindings.Where(b => b.Kind == BindingKind.Component).Select(b => b.Type);

    private static (ConstructorInfo Constructor, ParameterInfo[] Parameters) ShapeOf(Type type) =>
        Shapes.TryGetValue(type, out var shape) ? shape : Shapes.GetOrAdd(type, PickConstructor(type));

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private static (ConstructorInfo, ParameterInfo[]) PickConstructor(Type type)
    {
        var constructors = type.GetConstructors(BindingFlags.Public | BindingFlags.Instance);
        if (constructors.Length == 0)
            throw new CompositionException($"'{type.Name}' has no public constructor");
        var constructor = constructors.OrderByDescending(c => c.GetParameters().Length).First();
        return (constructor, constructor.GetParameters());
    }

    private object? ResolveParameter(ParameterInfo parameter, Binding owner)
    {
        var type = parameter.ParameterType;
        if (TryGetElementType(type, out var element))
            return MakeCollection(type, element, ResolveAllOf(element));

        if (!_byContract.TryGetValue(type, out var bound))
        {
            if (parameter.HasDefaultValue)
                return parameter.DefaultValue;
            throw new CompositionException(
                $"Nothing is bound to '{type.Name}', which '{owner.Type.Name}' needs (parameter '{parameter.Name}')");
        }

        return ResolveSingle(type, bound, owner);
    }

    private object ResolveSingle(Type contract, List<Binding> bound, Binding? owner)
    {
        var by = owner == null ? "" : $" for '{owner.Type.Name}'";
        if (bound.Count > 1)
            throw new CompositionException($"'{contract.Name}' is bound {bound.Count} times; one is asked{by}");

        var binding = bound[0];
        switch (binding.Kind)
        {
            case BindingKind.View:
                var widgets = FindViews(contract);
                if (widgets.Count != 1)
                {
                    throw new CompositionException(
                        $"Start-up stopped: exactly one scene widget implementing '{contract.Name}' is needed{by}, found {widgets.Count}");
                }

                return widgets[0];
            case BindingKind.Instance:
                return binding.Instance!;
            default:
                return Create(binding);
        }
    }

    private List<object> ResolveAllOf(Type contract)
    {
        var result = new List<object>();
        if (!_byContract.TryGetValue(contract, out var bound))
            return result;
        foreach (var binding in bound)
        {
            switch (binding.Kind)
            {
                case BindingKind.View:
                    result.AddRange(FindViews(contract));
                    break;
                case BindingKind.Instance:
                    result.Add(binding.Instance!);
                    break;
                default:
                    result.Add(Create(binding));
                    break;
            }
        }

        return result;
    }

    private IReadOnlyList<object> FindViews(Type viewInterface)
    {
        if (!_viewCache.TryGetValue(viewInterface, out var widgets))
        {
            widgets = _findViews(viewInterface).ToArray();
            _viewCache.Add(viewInterface, widgets);
        }

        return widgets;
    }

    private static bool TryGetElementType(Type type, out Type element)
    {
        if (type.IsArray && type.GetArrayRank() == 1)
        {
            element = type.GetElementType()!;
            return true;
        }

        if (type.IsGenericType && ListShapes.Contains(type.GetGenericTypeDefinition()))
        {
            element = type.GetGenericArguments()[0];
            return true;
        }

        element = typeof(void);
        return false;
    }

    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Made over the game's own types, which the published build keeps whole")]
    private static object MakeCollection(Type requested, Type element, List<object> items)
    {
        // An array serves the read-only shapes too: made from the element type alone, it is far
        // cheaper than a list type built at run time in the published build.
        if (requested.IsArray || !requested.IsGenericType || ReadOnlyShapes.Contains(requested.GetGenericTypeDefinition()))
        {
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++)
                array.SetValue(items[i], i);
            return array;
        }

        var list = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        foreach (var item in items)
            list.Add(item);
        return list;
    }
}
