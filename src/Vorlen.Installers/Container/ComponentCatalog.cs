using System.Reflection;

namespace Vorlen.Installers.Container;

/// <summary>
/// Finds the game's classes and view interfaces by their simple names across the game's
/// assemblies, so the installers can keep their binding lists as plain ordered tables. A name the
/// game does not have (yet) is reported as missing rather than failing the start.
/// </summary>
public sealed class ComponentCatalog
{
    private readonly Dictionary<string, List<Type>> _byName = new(StringComparer.Ordinal);

    public ComponentCatalog(IEnumerable<Assembly> assemblies)
    {
        foreach (var assembly in assemblies.Distinct())
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.IsGenericTypeDefinition || type.IsNested || type.Name.Contains('<'))
                    continue;
                if (!type.IsInterface && (type.IsAbstract || !type.IsClass))
                    continue;
                if (!_byName.TryGetValue(type.Name, out var list))
                    _byName[type.Name] = list = [];
                list.Add(type);
            }
        }
    }

    /// <summary>The game's layers and the localization library, the assemblies the installers bind from.</summary>
    public static ComponentCatalog ForGame() => new(GameAssemblies());

    public static IEnumerable<Assembly> GameAssemblies() =>
    [
        typeof(Vorlen.Data.Player.PlayerData).Assembly,
        typeof(Vorlen.Logic.Common.ReactiveProperty<>).Assembly,
        Assembly.Load(new AssemblyName("Vorlen.Presenter")),
        Assembly.Load(new AssemblyName("Vorlen.View")),
        typeof(Pellix.Localization.LanguageCode).Assembly,
    ];

    /// <summary>Every class whose simple name starts with the prefix, in name order.</summary>
    public IReadOnlyList<Type> ClassesStartingWith(string prefix) =>
        _byName.Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal))
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .SelectMany(pair => pair.Value.Where(t => !t.IsInterface))
            .ToList();

    /// <summary>The one type of that name (a class or an interface as asked), or null when there is none.</summary>
    public Type? Find(string name, bool wantInterface)
    {
        if (!_byName.TryGetValue(name, out var types))
            return null;
        var matching = types.Where(t => t.IsInterface == wantInterface).ToList();
        return matching.Count switch
        {
            0 => null,
            1 => matching[0],
            _ => throw new CompositionException(
                $"'{name}' names {matching.Count} types: {string.Join(", ", matching.Select(t => t.FullName))}"),
        };
    }
}
