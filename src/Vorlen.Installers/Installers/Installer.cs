using Vorlen.Installers.Container;

namespace Vorlen.Installers.Installers;

/// <summary>
/// Base of the layer installers: records bindings, in the order given, into the shared container.
/// Each component is named by its type, so a component that is gone breaks the build; the ones the
/// game has no class for yet are listed in <see cref="NotYetBuilt"/> and marked with a comment at
/// their place.
/// </summary>
public abstract class Installer
{
    protected Installer(DiContainer container)
    {
        Container = container;
    }

    protected DiContainer Container { get; }

    public abstract void InstallBindings();

    /// <summary>A component bound to its interfaces and itself, one shared instance.</summary>
    protected void Bind<T>(bool lazy = false) where T : class => Container.SelfBind<T>(lazy);

    /// <summary>The scene widgets that implement the view interface.</summary>
    protected void BindView<T>() where T : class => Container.ViewBind<T>();
}
