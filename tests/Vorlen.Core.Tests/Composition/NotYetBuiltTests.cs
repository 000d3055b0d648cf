/*
 * Holds NotYetBuilt to four things at once: the lists written out here, the types that exist in
 * the game's assemblies, the marker lines in the installer sources and the info line logged at
 * start. Building a component therefore means changing its binding, its marker, NotYetBuilt and
 * the list here together. Order counts as well as content, since the lists are compared as
 * sequences.
 */
using System.Text.RegularExpressions;
using Vorlen.Installers;
using Vorlen.Installers.Installers;
using Xunit;

namespace Vorlen.Core.Tests.Composition;

/// <summary>
/// The components the game does not have yet: the list is pinned here, each name keeps its marked
/// place in the installers, and one that now exists must be bound and struck from the list.
/// </summary>
public class NotYetBuiltTests
{
    /// <summary>
    /// A separate copy, written by hand and not read from NotYetBuilt, so that a change there fails
    /// until it is repeated here.
    /// </summary>
    private static readonly string[] Logic =
    [
        "CompareImageRiddleSystem",
    ];

    private static readonly string[] Presenter =
    [
        "CrosswordPresenter", "ForestPuzzlePresenter", "RollPasswordPresenter", "CompareImagePresenter",
        "EinsteinPresenter", "MorsePresenter", "MemoryPresenter", "RandomSwitchersPresenter",
        "RandomSwitchersConfigProvider", "ClickButtonRiddlePresenter", "AutoCompleteCustomRiddlePresenter",
        "CryptexCustomRiddlePresenter", "SwitchBoxCustomRiddlePresenter", "LockPlugCustomRiddlePresenter",
        "MailBoxScrollerCustomRiddlePresenter", "StudioCircleCustomRiddlePresenter", "KensPhoneCustomRiddlePresenter",
        "AnnaComputerCustomRiddlePresenter", "BarcodePuzzleCustomRiddlePresenter",
        "ScrollerPasswordCustomRiddlePresenter", "FindClueOnOpenSubviewCustomRiddlePresenter",
        "ClockArrowsCustomRiddlePresenter", "WitchExperimentCustomRiddlePresenter",
        "YoungsComputerCustomRiddlePresenter",
    ];

    private static readonly string[] View =
    [
        "IPuzzleElementView",
    ];

    [Fact]
    public void The_list_of_components_not_built_yet_is_the_pinned_one()
    {
        Assert.Equal(Logic, NotYetBuilt.Logic);
        Assert.Equal(Presenter, NotYetBuilt.Presenter);
        Assert.Equal(View, NotYetBuilt.View);
        // Names joins the lists in layer order: logic, presenter, view. The marker test below
        // relies on that same order.
        Assert.Equal([.. Logic, .. Presenter, .. View], NotYetBuilt.Names);
    }

    [Fact]
    public void No_name_on_the_list_exists_in_the_game_yet()
    {
        var gameTypes = GameTypeNames();
        // Names are compared without their namespace, so a type of that name in whichever
        // namespace of the scanned assemblies counts as built.
        var built = NotYetBuilt.Names.Where(gameTypes.Contains).ToList();
        Assert.True(built.Count == 0,
            $"These exist now: {string.Join(", ", built)}. Bind each at its \"not yet built\" line of the installers and strike it from NotYetBuilt.");
    }

    [Fact]
    public void Each_name_on_the_list_marks_its_place_in_the_installers_in_binding_order()
    {
        // The installers are read as source text, so the test needs the source tree on disk; the
        // folder above the resource root is taken as its top.
        var folder = Path.Combine(Path.GetDirectoryName(TestPlatform.ResourceRoot())!, "src", "Vorlen.Installers", "Installers");
        // The files stand in the order of the layers, because their markers are strung together in
        // this order and compared with Names as one sequence.
        string[] installers = ["DataInstaller.cs", "LogicInstaller.cs", "PresenterInstaller.cs", "ViewInstaller.cs"];
        var marked = installers
            .SelectMany(file => Regex.Matches(File.ReadAllText(Path.Combine(folder, file)), @"// not yet built: (\w+)"))
            .Select(m => m.Groups[1].Value);
        // A marker that is missing, repeated, or out of place within its file fails here, as does
        // a name without a marker.
        Assert.Equal(NotYetBuilt.Names, marked);
    }

    [Fact]
    public void The_start_names_the_components_not_built_yet_once_in_an_info_line()
    {
        var platform = new TestPlatform();
        using var game = GameStarter.Start(platform.Services, new Vorlen.Platform.Ui.Scene(), testMode: true, platform.BindHostServices);

        // Assert.Single returns the one matching line and fails on none as well as on two, which
        // is what checks "once".
        var line = Assert.Single(platform.Log.Lines, l => l.Contains("not in the game yet"));
        Assert.StartsWith($"INFO {NotYetBuilt.Names.Count} components", line);
        Assert.Contains(NotYetBuilt.Logic[0], line);
        // The last view name is also the last of Names, so ending with it shows that the list is
        // written through to its end.
        Assert.EndsWith(NotYetBuilt.View[^1], line);
        Assert.Equal(NotYetBuilt.Names, game.MissingBindings);
    }

    /// <summary>Simple names of every class and interface of the game's layers and the localization library.</summary>
    private static HashSet<string> GameTypeNames()
    {
        System.Reflection.Assembly[] assemblies =
        [
            typeof(Vorlen.Data.Player.PlayerData).Assembly,
            typeof(Vorlen.Logic.Common.ReactiveProperty<>).Assembly,
            typeof(Vorlen.Presenter.Screens.ScreenPresenter).Assembly,
            GameStarter.ViewAssembly,
            typeof(Pellix.Localization.LanguageCode).Assembly,
        ];
        // Structs and enums are left out. A generic type's Name carries its arity, as in
        // "ReactiveProperty`1", so it would not match a plain name on the list.
        return assemblies.SelectMany(a => a.GetTypes()).Where(t => t.IsClass || t.IsInterface).Select(t => t.Name).ToHashSet();
    }
}
