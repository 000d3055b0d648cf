using Vorlen.Installers.Container;
using Vorlen.Installers.Installers;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Installers;

/// <summary>
/// The started game: the platform, the scene and the component container. Disposing it disposes
/// every component the container created, the last created first.
/// </summary>
public class GameInstance : IDisposable
{
    public GameInstance(PlatformServices platform, Scene scene, DiContainer container, IReadOnlyList<string> missingBindings)
    {
        Platform = platform;
        Scene = scene;
        Container = container;
        MissingBindings = missingBindings;
    }

    public PlatformServices Platform { get; }
    public Scene Scene { get; }
    public DiContainer Container { get; }

    /// <summary>Components and view interfaces the game has no class for yet (<see cref="NotYetBuilt.Names"/>).</summary>
    public IReadOnlyList<string> MissingBindings { get; }

    /// <summary>The component bound to the type or interface; null when none is.</summary>
    public virtual T? Get<T>() where T : class => Container.TryResolve(typeof(T)) as T;

    /// <summary>Every component bound to the interface, in binding order.</summary>
    public IReadOnlyList<T> GetAll<T>() where T : class => Container.ResolveAll(typeof(T)).Cast<T>().ToList();

    /// <summary>Disposes the game's components once; a failing one is logged and the rest still go.</summary>
    public void Dispose()
    {
        Container.Dispose();
        GC.SuppressFinalize(this);
    }
}
