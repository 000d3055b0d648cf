using Vorlen.Installers.Container;

namespace Vorlen.Installers.Installers;

/// <summary>The data layer: the content factory, the player record and its inventory and settings.</summary>
public sealed class DataInstaller : Installer
{
    /// <summary>Bound lazily: nothing asks for it while the game runs.</summary>
    public const string LazyComponent = "ClickMatrixConverter";

    /// <summary>Data bindings, in binding order.</summary>
    public static readonly string[] Components =
    [
        "GameDataFactory",
        "PlayerData",
        "ClickMatrixConverter",
        "SettingsManager",
        "ClueDataManager",
        "RemoveClueObservable",
    ];

    public DataInstaller(InstallContext context) : base(context)
    {
    }

    public override void InstallBindings()
    {
        foreach (var name in Components)
            Bind(name, lazy: name == LazyComponent);
    }
}
