using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vorlen.Platform.Ui.Layouts;

/// <summary>
/// The component classes layout files may name: only non-abstract subclasses of
/// <see cref="Component"/> from registered assemblies or registered one by one. A class is
/// named by its full name or, when that is unique among the registered ones, by its short name.
/// </summary>
public sealed class ComponentRegistry
{
    /// <summary>The component classes of each assembly asked about, found once for the whole run.</summary>
    private static readonly ConcurrentDictionary<Assembly, Type[]> ClassesOf = new();

    private readonly Dictionary<string, Type> _byFullName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Type>> _byShortName = new(StringComparer.Ordinal);
    private readonly HashSet<Assembly> _assemblies = new();

    /// <summary>A registry with the toolkit's own widgets.</summary>
    public static ComponentRegistry CreateDefault()
    {
        var r = new ComponentRegistry();
        r.RegisterAssembly(typeof(Component).Assembly);
        return r;
    }

    public void RegisterAssembly(Assembly assembly)
    {
        if (!_assemblies.Add(assembly)) return;
        foreach (var t in ComponentClassesOf(assembly)) Add(t);
    }

    /// <summary>
    /// The classes of the assembly layouts may name, in the assembly's order; looked for once for
    /// the whole run (every scene registers the same ones), on whichever thread asks first.
    /// </summary>
    public static IReadOnlyList<Type> ComponentClassesOf(Assembly assembly) =>
        ClassesOf.TryGetValue(assembly, out var classes) ? classes : ClassesOf.GetOrAdd(assembly, FindComponentClasses(assembly));

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private static Type[] FindComponentClasses(Assembly assembly)
    {
        Type?[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types; }
        return types.Where(t => t is not null && IsComponentClass(t)).Select(t => t!).ToArray();
    }

    public void Register<T>() where T : Component => Register(typeof(T));

    public void Register(Type type)
    {
        if (!IsComponentClass(type)) throw new ArgumentException($"'{type.FullName}' is not a component class", nameof(type));
        Add(type);
    }

    private void Add(Type type)
    {
        var full = type.FullName!;
        if (_byFullName.ContainsKey(full)) return;
        _byFullName[full] = type;
        if (!_byShortName.TryGetValue(type.Name, out var list)) _byShortName[type.Name] = list = new List<Type>();
        list.Add(type);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private static bool IsComponentClass(Type t) =>
        t.IsClass && !t.IsAbstract && !t.ContainsGenericParameters && typeof(Component).IsAssignableFrom(t) &&
        t.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is not null;

    /// <summary>Resolves a class name; the error text says why it failed.</summary>
    public bool TryResolve(string name, out Type? type, out string? error)
    {
        error = null;
        if (_byFullName.TryGetValue(name, out type)) return true;
        if (_byShortName.TryGetValue(name, out var list))
        {
            if (list.Count == 1)
            {
                type = list[0];
                return true;
            }
            error = $"component class '{name}' is ambiguous ({string.Join(", ", list.Select(t => t.FullName))}); use the full name";
            return false;
        }
        error = $"unknown component class '{name}'";
        return false;
    }

    public IEnumerable<Type> Types => _byFullName.Values;
}
