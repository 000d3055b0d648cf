namespace Vorlen.Installers.Installers;

/// <summary>The root: the four layer installers, in this order.</summary>
public sealed class MainInstaller : Installer
{
    public MainInstaller(InstallContext context) : base(context)
    {
    }

    public override void InstallBindings()
    {
        new DataInstaller(Context).InstallBindings();
        new LogicInstaller(Context).InstallBindings();
        new PresenterInstaller(Context).InstallBindings();
        new ViewInstaller(Context).InstallBindings();
    }
}

/// <summary>The scene's own installer; it binds nothing.</summary>
public sealed class SceneInstaller : Installer
{
    public SceneInstaller(InstallContext context) : base(context)
    {
    }

    public override void InstallBindings()
    {
    }
}

/// <summary>The debug loggers; installed by the test host only, after the root.</summary>
public sealed class TestInstaller : Installer
{
    public static readonly string[] Loggers =
    [
        "EventLoggerSystem",
        "OpenedScreenEventLogger",
        "SelectClueLogger",
        "GameEventEventLogger",
        "FoundClueLogger",
    ];

    public TestInstaller(InstallContext context) : base(context)
    {
    }

    public override void InstallBindings() => BindAll(Loggers);
}
