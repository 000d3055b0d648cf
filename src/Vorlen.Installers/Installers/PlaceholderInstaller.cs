using Vorlen.Installers.Container;

namespace Vorlen.Installers.Installers;

/// <summary>
/// Stand-ins for collaborators whose real component has not been written yet. Every class of
/// the game whose name starts with "Placeholder" is bound, after the four layers, but only when
/// none of its interfaces is already bound by a real component: the day the real one lands,
/// its placeholder silently drops out. Placeholders do nothing visible.
/// </summary>
public sealed class PlaceholderInstaller : Installer
{
    public const string Prefix = "Placeholder";

    public PlaceholderInstaller(InstallContext context) : base(context)
    {
    }

    /// <summary>The placeholders bound by the last run, for the start-up log and tests.</summary>
    public List<Type> Bound { get; } = [];

    public override void InstallBindings()
    {
        foreach (var type in Context.Catalog.ClassesStartingWith(Prefix))
        {
            var contracts = type.GetInterfaces().Where(i => i != typeof(IDisposable)).ToList();
            if (contracts.Count == 0 || contracts.Any(Container.IsBound))
                continue;
            Container.SelfBind(type);
            Bound.Add(type);
        }
    }
}
