using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;

namespace Vorlen.Installers;

/// <summary>
/// The one entry point both hosts call once the main scene is built: runs the installers and
/// creates every component. Returns the running game so hosts and tests can reach its parts.
/// </summary>
public static class GameStarter
{
    /// <param name="testMode">True in the headless test host: also installs the debug loggers.</param>
    public static GameInstance Start(PlatformServices platform, Scene scene, bool testMode)
    {
        // Placeholder: the composition root is not built yet, so nothing is created.
        return new GameInstance(platform, scene);
    }
}

/// <summary>The started game: the platform, the scene and (once built) the component container.</summary>
public class GameInstance
{
    public GameInstance(PlatformServices platform, Scene scene)
    {
        Platform = platform;
        Scene = scene;
    }

    public PlatformServices Platform { get; }
    public Scene Scene { get; }

    /// <summary>Looks up a created component by its type or interface; null when none.</summary>
    public virtual T? Get<T>() where T : class => null;
}
