using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Installers.Container;

namespace Vorlen.Installers.Installers;

/// <summary>The data layer: the content factory, the player record and its inventory and settings.</summary>
public sealed class DataInstaller : Installer
{
    public DataInstaller(DiContainer container) : base(container)
    {
    }

    public override void InstallBindings()
    {
        // The matrix converter is lazy: nothing asks for it while the game runs.
        Bind<GameDataFactory>();
        Bind<PlayerData>();
        Bind<ClickMatrixConverter>(lazy: true);
        Bind<SettingsManager>();
        Bind<ClueDataManager>();
        Bind<RemoveClueObservable>();
    }
}
