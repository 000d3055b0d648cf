using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Vorlen.Data.Json;

/// <summary>
/// Resolves "$type" names only to an explicit list of our own record types, plus the generic
/// collections (List, Dictionary, HashSet, Nullable) and scalars built from them. Any other name
/// fails with <see cref="DisallowedRecordTypeException"/>: a data file can never make the reader
/// build a type of its own choosing. Only assemblies that already hold an allowed type are ever
/// consulted, so a foreign name cannot load an assembly either.
/// </summary>
public sealed class AllowListSerializationBinder : ISerializationBinder
{
    private static readonly HashSet<Type> GenericCollections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(Nullable<>)];

    private static readonly HashSet<Type> Scalars =
    [
        typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double),
        typeof(decimal), typeof(DateTime), typeof(DateTimeOffset), typeof(TimeSpan),
    ];

    private readonly Dictionary<string, Type> _byName = new(StringComparer.Ordinal);
    private readonly HashSet<Type> _allowed = new();
    private readonly Dictionary<string, Assembly> _assemblies = new(StringComparer.Ordinal);

    public AllowListSerializationBinder(IEnumerable<Type> allowedTypes)
    {
        AddAssembly(typeof(object).Assembly);
        foreach (var generic in GenericCollections) AddAssembly(generic.Assembly);
        foreach (var type in allowedTypes)
        {
            if (type.IsGenericTypeDefinition || type.FullName == null)
                throw new ArgumentException("Only closed, named types can be allowed: " + type);
            _allowed.Add(type);
            AddAssembly(type.Assembly);
            _byName[type.FullName + ", " + AssemblyName(type)] = type;
            _byName.TryAdd(type.FullName, type);
        }
    }

    /// <summary>The record types this binder resolves.</summary>
    public IReadOnlyCollection<Type> AllowedTypes => _allowed;

    public Type BindToType(string? assemblyName, string typeName)
    {
        var fullName = assemblyName == null ? typeName : typeName + ", " + assemblyName;
        if (_byName.TryGetValue(fullName, out var known)) return known;

        var resolved = typeName.Contains('[') ? ResolveGeneric(fullName) : null;
        if (resolved != null && IsAllowed(resolved)) return resolved;
        throw new DisallowedRecordTypeException(fullName);
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = AssemblyName(serializedType);
        typeName = serializedType.FullName;
    }

    /// <summary>Whether a resolved type may be built from a data file.</summary>
    public bool IsAllowed(Type type)
    {
        if (_allowed.Contains(type) || Scalars.Contains(type)) return true;
        if (type.IsEnum || type.IsInterface) return _allowed.Any(a => a.Assembly == type.Assembly);
        if (type.IsArray) return IsAllowed(type.GetElementType()!);
        return type.IsGenericType
               && GenericCollections.Contains(type.GetGenericTypeDefinition())
               && type.GetGenericArguments().All(IsAllowed);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2057", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The game's assemblies and the JSON library are kept whole in the published build (TrimmerRootAssembly)")]
    private Type? ResolveGeneric(string fullName)
    {
        try
        {
            return Type.GetType(
                fullName,
                name => _assemblies.GetValueOrDefault(name.Name ?? ""),
                (assembly, name, _) => assembly != null
                    ? assembly.GetType(name, false)
                    : _assemblies.Values.Select(a => a.GetType(name, false)).FirstOrDefault(t => t != null),
                false);
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or FileLoadException)
        {
            return null;
        }
    }

    private void AddAssembly(Assembly assembly) => _assemblies.TryAdd(assembly.GetName().Name ?? "", assembly);

    private static string? AssemblyName(Type type) => type.Assembly.GetName().Name;
}
