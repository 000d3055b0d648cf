using System.Reflection;
using Vorlen.Installers.Container;
using Vorlen.Installers.Installers;
using Vorlen.Platform.Adverts;
using Vorlen.Platform.Services;
using Vorlen.Platform.Services.Notifications;
using Vorlen.Platform.Store;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;

namespace Vorlen.Installers;

/// <summary>
/// The one entry point both hosts call once the main scene is built: runs the installers and
/// creates every component. Returns the running game so hosts and tests can reach its parts.
/// </summary>
public static class GameStarter
{
    /// <summary>The assembly of the game's widget classes.</summary>
    public static Assembly ViewAssembly => typeof(Vorlen.View.Reactions.ReactionView).Assembly;

    /// <summary>
    /// Lets layout files name the game's widget classes. Hosts call it before they load the main
    /// scene's layout; <see cref="Start"/> calls it too (registering twice is harmless).
    /// </summary>
    public static void RegisterViewTypes(ComponentRegistry registry) => registry.RegisterAssembly(ViewAssembly);

    /// <param name="testMode">True in the headless test host: also installs the debug loggers.</param>
    /// <param name="bindHostServices">
    /// Binds the host's own services (its analytics backend, its stand-in dialogs) before the
    /// installers run; the game's components resolve them like any other.
    /// </param>
    /// <param name="overrides">
    /// For tests: replaces some of the game's bindings, each at its place in the binding order.
    /// </param>
    /// <exception cref="CompositionException">
    /// The game cannot be built: it names the type nothing serves and the component that needs it.
    /// </exception>
    public static GameInstance Start(
        PlatformServices platform, Scene scene, bool testMode, Action<DiContainer>? bindHostServices = null,
        Action<CompositionOverrides>? overrides = null)
    {
        RegisterViewTypes(scene.Registry);

        CompositionOverrides? changes = null;
        if (overrides != null)
            overrides(changes = new CompositionOverrides());
        var container = new DiContainer(new SceneWidgetIndex(scene).Find, changes);
        RegisterPlatform(container, platform, scene);
        bindHostServices?.Invoke(container);
        if (!container.IsBound(typeof(ILocalNotifications)))
            container.BindInstance(new KeptNotifications(platform.Store, platform.Log), typeof(ILocalNotifications));
        // A host without a store or an advert network is a device without them: nothing starts.
        if (!container.IsBound(typeof(IStore)))
            container.BindInstance(new NoStore(), typeof(IStore));
        if (!container.IsBound(typeof(IAdNetwork)))
            container.BindInstance(new NoAdNetwork(), typeof(IAdNetwork));

        Install(container, testMode);
        var placeholders = new PlaceholderInstaller(container);
        placeholders.InstallBindings();
        if (placeholders.Bound.Count > 0)
            platform.Log.Debug("Placeholders standing in for components not written yet: " + string.Join(", ", placeholders.Bound.Select(t => t.Name)));
        if (NotYetBuilt.Names.Count > 0)
            platform.Log.Info($"{NotYetBuilt.Names.Count} components are not in the game yet: " + string.Join(", ", NotYetBuilt.Names));

        try
        {
            container.CreateAll();
        }
        catch
        {
            // What was built before the failure lets go of its subscriptions and files.
            container.Dispose();
            throw;
        }

        return new GameInstance(platform, scene, container, NotYetBuilt.Names);
    }

    /// <summary>
    /// Runs the installers into a container that creates nothing and has the reflection the game's
    /// composition will ask for looked up ahead (<see cref="DiContainer.Prepare"/>). Safe on any
    /// thread, while the scene is still being built on another.
    /// </summary>
    public static void PrepareComposition()
    {
        var probe = new DiContainer(_ => []);
        Install(probe, testMode: false);
        DiContainer.Prepare(probe.ComponentTypes);
    }

    /// <summary>The four layers in order and, in test mode, the debug loggers after them.</summary>
    public static void Install(DiContainer container, bool testMode)
    {
        new MainInstaller(container).InstallBindings();
        if (testMode)
            new TestInstaller(container).InstallBindings();
    }

    /// <summary>The platform services and the scene, resolvable like any component.</summary>
    public static void RegisterPlatform(DiContainer container, PlatformServices platform, Scene scene)
    {
        container.BindInstance(platform);
        container.BindInstance(scene);
        container.BindInstance(platform.FrameLoop, typeof(IFrameLoop));
        container.BindInstance(platform.Clock, typeof(IGameClock));
        container.BindInstance(platform.DateTime, typeof(ILocalDateTime));
        container.BindInstance(platform.Store, typeof(IKeyValueStore));
        container.BindInstance(platform.Resources, typeof(IResources));
        container.BindInstance(platform.Audio, typeof(IAudio));
        container.BindInstance(platform.Device, typeof(IDevice));
        container.BindInstance(platform.Random, typeof(IRandomSource));
        container.BindInstance(platform.Log, typeof(ILog));
        container.BindInstance(platform.Settings, typeof(IAppSettings));
    }

    /// <summary>Every component of the scene implementing the interface, hidden ones included, in tree order.</summary>
    public static IReadOnlyList<object> FindWidgets(Scene scene, Type viewInterface)
    {
        var found = new List<object>();
        Collect(scene.Root, viewInterface, found);
        return found;
    }

    private static void Collect(Node node, Type viewInterface, List<object> found)
    {
        foreach (var component in node.Components)
        {
            if (viewInterface.IsInstanceOfType(component))
                found.Add(component);
        }

        foreach (var child in node.Children)
            Collect(child, viewInterface, found);
    }
}
