using System.Diagnostics.CodeAnalysis;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlen.Platform.Ui.Layouts;

/// <summary>A field or property marked <see cref="LayoutFieldAttribute"/>.</summary>
public sealed class LayoutMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    internal LayoutMember(string name, FieldInfo field)
    {
        Name = name;
        _field = field;
        Type = field.FieldType;
        Required = field.IsDefined(typeof(RequiredAttribute), inherit: false);
    }

    internal LayoutMember(string name, PropertyInfo property)
    {
        Name = name;
        _property = property;
        Type = property.PropertyType;
        Required = property.IsDefined(typeof(RequiredAttribute), inherit: true);
    }

    public string Name { get; }
    public Type Type { get; }

    /// <summary>Whether every layout must fill it (<see cref="RequiredAttribute"/>).</summary>
    public bool Required { get; }

    public object? Get(object target) => _field is not null ? _field.GetValue(target) : _property!.GetValue(target);

    public void Set(object target, object? value)
    {
        if (_field is not null) _field.SetValue(target, value);
        else _property!.SetValue(target, value);
    }

    private static readonly ConcurrentDictionary<Type, IReadOnlyList<LayoutMember>> Cache = new();

    /// <summary>Every layout member of a component class, base classes first.</summary>
    public static IReadOnlyList<LayoutMember> Of(Type type) => Cache.GetOrAdd(type, Build);

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private static IReadOnlyList<LayoutMember> Build(Type type)
    {
        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(Component) && t != typeof(object); t = t.BaseType) chain.Add(t);
        chain.Reverse();
        var list = new List<LayoutMember>();
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var t in chain)
        {
            foreach (var f in t.GetFields(flags))
            {
                var a = f.GetCustomAttribute<LayoutFieldAttribute>();
                if (a is not null) list.Add(new LayoutMember(a.Name ?? f.Name, f));
            }
            foreach (var p in t.GetProperties(flags))
            {
                var a = p.GetCustomAttribute<LayoutFieldAttribute>();
                if (a is null) continue;
                if (!p.CanWrite || !p.CanRead)
                    throw new InvalidOperationException($"Layout property {t.Name}.{p.Name} needs a getter and a setter");
                list.Add(new LayoutMember(a.Name ?? p.Name, p));
            }
        }
        return list;
    }

    /// <summary>
    /// Looks up ahead, on any thread, the layout members of every component class layouts may name
    /// from the assembly: reflection over fields, properties and their attributes is slow the first
    /// time in the published build, and the layouts being read on another thread then find them
    /// ready. A class whose members are wrong is left for its layout to report.
    /// </summary>
    public static void Prepare(Assembly assembly)
    {
        foreach (var type in ComponentRegistry.ComponentClassesOf(assembly))
        {
            try
            {
                Of(type);
            }
            catch (InvalidOperationException)
            {
                // Its first layout says what is wrong with it.
            }
        }
    }

    /// <summary>Finds a member by exact name, else ignoring case.</summary>
    public static LayoutMember? Find(Type type, string name)
    {
        var members = Of(type);
        foreach (var m in members)
            if (m.Name == name) return m;
        foreach (var m in members)
            if (string.Equals(m.Name, name, StringComparison.OrdinalIgnoreCase)) return m;
        return null;
    }
}
