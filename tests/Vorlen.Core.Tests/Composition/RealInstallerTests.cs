/*
 * Runs the game's own installers on a new container and reads the resulting list of bindings,
 * whose order is the thing under test. Install builds the container, BoundTo narrows its bindings
 * to the components behind one contract, and the tests compare simple class names with the lists
 * written out at the top. Renaming a listed class therefore means renaming it here too.
 */
using Vorlen.Installers.Container;
using Vorlen.Logic.Interfaces.Common;
using Vorlen.Logic.Interfaces.Migrations;
using Vorlen.Platform.Ui;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

/// <summary>The game's own installers, checked for the orders the rest of the game relies on.</summary>
public class RealInstallerTests
{
    // The hook lists in the order the game calls them, written out here on their own.
    private static readonly string[] PostLoadOrder =
    [
        "ChangeLanguageSystem", "TimeSystem", "DailyRewardSystem", "StartGameInterstitialSystem", "MoneyManager",
        "CoronerNotificationStatusManager", "StartGameButtonPresenter", "ClueListPresenter", "SuspectLayerPresenter",
        "LocalizationPresenter", "AchievementListPresenter", "CurrentLanguageTextPresenter", "MusicPresenter",
        "FontPresenter", "HintListPresenter", "DisableWithoutCluesPresenter", "AccusePresenter", "ShopSalePresenter",
        "AvailableHintAmountPresenter", "AccuseNotesPresenter", "FacebookShareButtonPresenter",
    ];

    /// <summary>
    /// The hook test finds this array by its field name through reflection, so it has to stay a
    /// private static field of this class.
    /// </summary>
    private static readonly string[] SessionStartOrder =
        ["FirstSessionGameBeginningSystem", "ScreenDisableTimeoutSystem", "HintLightSystem", "IncomingCallSystem"];

    private static readonly string[] MigrationOrder =
        ["TestMoneyPostLoadMigration", "MabelPhotoPostLoadMigration", "AllClueRewardPostLoadMigration"];

    /// <summary>
    /// Unlike the hook lists, this one must match in full: these names, in this order, are the last
    /// bindings in test mode.
    /// </summary>
    private static readonly string[] Loggers =
        ["EventLoggerSystem", "OpenedScreenEventLogger", "SelectClueLogger", "GameEventEventLogger", "FoundClueLogger"];

    /// <summary>
    /// Registers the platform services and an empty scene before the installers run, in a container
    /// of its own for each call. The function given to the container answers each view lookup with
    /// an empty list.
    /// </summary>
    private static DiContainer Install(bool testMode = false)
    {
        var platform = new TestPlatform();
        var container = new DiContainer(_ => []);
        Vorlen.Installers.GameStarter.RegisterPlatform(container, platform.Services, new Scene());
        Vorlen.Installers.GameStarter.Install(container, testMode);
        return container;
    }

    /// <summary>
    /// Keeps the order of binding, which the callers compare. Views and ready-made instances are
    /// left out even if they serve the contract.
    /// </summary>
    private static List<string> BoundTo(DiContainer container, Type contract) =>
        container.Bindings.Where(b => b.Kind == BindingKind.Component && b.Contracts.Contains(contract))
            .Select(b => b.Type.Name).ToList();

    [Theory]
    [InlineData(typeof(IPostGameLoadHandler), nameof(PostLoadOrder))]
    [InlineData(typeof(ISessionStartHandler), nameof(SessionStartOrder))]
    [InlineData(typeof(IPostLoadMigration), nameof(MigrationOrder))]
    public void Hook_implementors_are_bound_in_the_order_the_game_calls_them(Type hook, string listName)
    {
        // Attribute arguments must be constants, so the theory passes the name of a list and the
        // array is fetched here. The flags have to match a private static field.
        var expected = (string[])typeof(RealInstallerTests)
            .GetField(listName, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .GetValue(null)!;
        var container = Install();
        var bound = BoundTo(container, hook);

        // Every implementor the game has is one of the listed ones, and they keep the listed order.
        Assert.All(bound, name => Assert.Contains(name, expected));
        // The expected list is cut down to the names that are bound and then compared in order.
        // With A, B, C expected, bound A, C passes, while C, A fails, and so does A, A, because
        // the cut list holds A once.
        Assert.Equal(expected.Where(bound.Contains), bound);
    }

    [Fact]
    public void Layers_are_bound_data_logic_presenter_view_and_only_the_matrix_converter_is_lazy()
    {
        var container = Install();
        var components = container.Bindings.Where(b => b.Kind == BindingKind.Component).ToList();

        // The data bindings are pinned by name and position, as the first six components.
        Assert.Equal(["GameDataFactory", "PlayerData", "ClickMatrixConverter", "SettingsManager", "ClueDataManager", "RemoveClueObservable"],
            components.Take(6).Select(b => b.Type.Name));
        Assert.Equal(["ClickMatrixConverter"], components.Where(b => b.Lazy).Select(b => b.Type.Name));

        // A view is known by its kind of binding, whatever its assembly. Of the rest, data and
        // presenter are known by assembly name, and each other assembly counts as logic.
        int Layer(Binding b) => b.Kind == BindingKind.View ? 3
            : b.Type.Assembly.GetName().Name switch
            {
                "Vorlen.Data" => 0,
                "Vorlen.Presenter" => 2,
                _ => 1,
            };
        var layers = container.Bindings.Where(b => b.Kind != BindingKind.Instance).Select(Layer).ToList();
        // Sorting must change nothing, so the layer number may stay or rise but not fall: 0, 0, 1,
        // 3 passes and 0, 1, 0 fails. Instances belong to no layer and were filtered out above.
        Assert.Equal(layers.Order(), layers);

        // streams come first among the logic bindings, the save stream among them
        var logic = components.Where(b => Layer(b) == 1).Select(b => b.Type.Name).ToList();
        Assert.Equal("GameEventStream", logic[0]);
        Assert.True(logic.IndexOf("SaveStream") < logic.IndexOf("GameStatusContainer"));
        Assert.True(logic.IndexOf("SaveSystem") < logic.IndexOf("TimeSystem"));
        Assert.Contains("PlayerData", components.Select(b => b.Type.Name));
    }

    [Fact]
    public void The_debug_loggers_are_bound_only_in_test_mode_and_after_everything_else()
    {
        var normal = Install();
        var test = Install(testMode: true);
        Assert.DoesNotContain(normal.Bindings, b => b.Type.Name == "EventLoggerSystem");
        // Names are taken from bindings of all kinds, so a view or an instance bound after the
        // loggers would fail the check too.
        var names = test.Bindings.Select(b => b.Type.Name).ToList();
        Assert.Equal(Loggers, names.TakeLast(Loggers.Length));
    }
}
