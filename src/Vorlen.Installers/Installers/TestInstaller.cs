using Vorlen.Installers.Container;
using Vorlen.Logic.Analytics;

namespace Vorlen.Installers.Installers;

/// <summary>The debug loggers; installed by the test host only, after the root.</summary>
public sealed class TestInstaller : Installer
{
    public TestInstaller(DiContainer container) : base(container)
    {
    }

    public override void InstallBindings()
    {
        Bind<EventLoggerSystem>();
        Bind<OpenedScreenEventLogger>();
        Bind<SelectClueLogger>();
        Bind<GameEventEventLogger>();
        Bind<FoundClueLogger>();
    }
}
