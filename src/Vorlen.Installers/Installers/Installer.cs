using Vorlen.Installers.Container;

namespace Vorlen.Installers.Installers;

/// <summary>
/// Base of the layer installers: records bindings, in the order given, into the shared container.
/// Components are named in ordered tables; a name the game does not have yet is noted in
/// <see cref="InstallContext.Missing"/> and skipped, so each table keeps every line at its place.
/// </summary>
public abstract class Installer
{
    protected Installer(InstallContext context)
    {
        Context = context;
    }

    protected InstallContext Context { get; }
    protected DiContainer Container => Context.Container;

    public abstract void InstallBindings();

    /// <summary>A component bound to its interfaces and itself, one shared instance.</summary>
    protected void Bind(string componentName, bool lazy = false)
    {
        var type = Context.Catalog.Find(componentName, wantInterface: false);
        if (type == null)
            Context.Missing.Add(componentName);
        else
            Container.SelfBind(type, lazy);
    }

    protected void BindAll(IEnumerable<string> componentNames)
    {
        foreach (var name in componentNames)
            Bind(name);
    }

    /// <summary>The scene widgets that implement the view interface.</summary>
    protected void BindView(string viewInterfaceName)
    {
        var type = Context.Catalog.Find(viewInterfaceName, wantInterface: true);
        if (type == null)
            Context.Missing.Add(viewInterfaceName);
        else
            Container.ViewBind(type);
    }
}

/// <summary>What the installers share: the container, the name catalog and the names not found.</summary>
public sealed class InstallContext
{
    public InstallContext(DiContainer container, ComponentCatalog catalog)
    {
        Container = container;
        Catalog = catalog;
    }

    public DiContainer Container { get; }
    public ComponentCatalog Catalog { get; }

    /// <summary>Names in the binding tables that the game has no class or interface for.</summary>
    public List<string> Missing { get; } = [];
}
