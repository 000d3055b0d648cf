using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Core.Tests.Clues;
using Vorlen.Data.Models;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Services.Hints;
using Xunit;

namespace Vorlen.Core.Tests.Hints;

/// <summary>Which hint the service offers, how a hint reads, and the list of bought hints.</summary>
public class HintServiceTests
{
    private const string Cellar = "Cellar.0001";

    private static string[] List(string text) => text.Split(',', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The clue world with a screen of another location and the riddle "lock".</summary>
    private static ClueWorld World() => new(data =>
    {
        data.Screens.Add(new ScreenEntity { Id = Cellar, Location = "Cellar" });
        data.Riddles.Add(new RiddleEntity { Id = "lock" });
        data.Riddles.Add(new RiddleEntity { Id = "other" });
    });

    private static HintService Service(ClueWorld world, IEnumerable<HintEntity> hints, OpenedRiddleContainer? riddle = null)
    {
        world.Content.Hints.Clear();
        world.Content.Hints.AddRange(hints);
        return new HintService(new FixedGameData(world.Content), world.Player, world.ClueService, world.Opened,
            riddle ?? new OpenedRiddleContainer(), new BracketingLocalization());
    }

    /// <summary>One hint against the five filters, asked by the photo button or the other; true when it is offered.</summary>
    [Theory]
    [InlineData(false, false, false, false, false, "", "", "", "", "", "", "", true)]
    [InlineData(true, false, false, false, false, "", "", "", "", "", "", "", false)] // the photo button asks
    [InlineData(true, true, false, false, false, "", "", "", "", "", "", "", true)]
    [InlineData(false, true, false, false, false, "", "", "", "", "", "", "", false)] // a photo hint, the plain button
    [InlineData(false, false, false, true, false, "", "", "", "", "", "", "", false)] // bought
    [InlineData(false, false, false, true, true, "", "", "", "", "", "", "", true)] // bought, repeats
    [InlineData(false, false, false, false, false, "letter", "", "", "letter", "", "", "", false)] // an excluded clue held
    [InlineData(false, false, false, false, false, "letter", "", "", "photo", "", "", "", true)]
    [InlineData(false, false, false, false, false, "", "letter,photo", "", "letter", "", "", "", true)] // not all held
    [InlineData(false, false, false, false, false, "", "letter,photo", "", "letter,photo", "", "", "", false)]
    [InlineData(false, false, false, false, false, "", "", "letter,photo", "letter", "", "", "", false)] // a needed clue missing
    [InlineData(false, false, false, false, false, "", "", "letter,photo", "letter,photo", "", "", "", true)]
    [InlineData(false, false, false, false, false, "", "", "", "", "lock", "", "", true)] // its riddle not solved
    [InlineData(false, false, false, false, false, "", "", "", "", "lock", "lock", "", false)] // solved
    [InlineData(false, false, true, false, false, "", "", "", "", "lock", "lock", "", true)] // solved, kept on
    [InlineData(false, false, false, false, false, "", "", "", "", "", "", ClueWorld.Office, false)] // not on this screen
    [InlineData(false, false, false, false, false, "", "", "", "", "", "", ClueWorld.Hall, true)]
    public void A_hint_is_offered_only_when_it_passes_every_filter(
        bool askPhoto, bool photo, bool ignore, bool used, bool repeat, string exclude, string excludeAll, string needed, string held,
        string riddle, string completed, string excludeScreen, bool offered)
    {
        var world = World().Open(ClueWorld.Office);
        foreach (var id in List(held))
            world.Hold(id);
        world.Player.CompletedRiddles.AddRange(List(completed));
        if (used)
            world.Player.UsedHints.Add("h");
        var hint = new HintEntity
        {
            Id = "h", Locations = ["Office"], Photo = photo,
            Repeat = repeat, ExcludeClues = [.. List(exclude)], ExcludeAllClues = [.. List(excludeAll)], NeededClues = [.. List(needed)],
            RequireOpenedRiddle = riddle == "" ? null : riddle, IgnoreCompletedRiddleBlock = ignore,
            ExcludeScreens = excludeScreen == "" ? null : [excludeScreen],
        };

        Assert.Equal(offered ? "h" : null, Service(world, [hint]).GetNextHint(askPhoto)?.Id);
    }

    /// <summary>
    /// Hints given out of priority order; "screen" and "tie" share a priority, "screen" comes first
    /// in the content. The riddle's hints win while it is open, then the hints preferred on the
    /// screen, about the screen, of the location, and otherwise the first of all.
    /// </summary>
    private static IEnumerable<HintEntity> Ladder() =>
    [
        new() { Id = "screen", Priority = 5, Screen = ClueWorld.Office, Locations = ["Office"] },
        new() { Id = "riddle.after", Priority = 9, RequireOpenedRiddle = "lock", IgnoreCompletedRiddleBlock = true, Locations = ["Attic"] },
        new() { Id = "tie", Priority = 5, Screen = ClueWorld.Office, Locations = ["Office"] },
        new() { Id = "location", Priority = 2, Locations = ["Office"] },
        new() { Id = "riddle", Priority = 7, RequireOpenedRiddle = "lock", Locations = ["Attic"] },
        new() { Id = "mandatory", Priority = 4, MandatoryScreens = [ClueWorld.Office], Locations = ["Attic"] },
        new() { Id = "first", Priority = 0, Locations = ["Attic"] },
        new() { Id = "photo.first", Priority = -1, Photo = true, Locations = ["Attic"] },
    ];

    [Theory]
    [InlineData(ClueWorld.Office, "lock", "", "", "riddle")] // the open riddle's hint beats every screen rule
    [InlineData(ClueWorld.Office, "lock", "lock", "", "riddle.after")] // solved: only the one kept on
    [InlineData(ClueWorld.Office, "lock", "lock", "riddle.after", "mandatory")]
    [InlineData(ClueWorld.Office, "other", "", "", "mandatory")] // a riddle without hints changes nothing
    [InlineData(ClueWorld.Office, "", "", "", "mandatory")] // priority 4 preferred here beats priority 5 about here
    [InlineData(ClueWorld.Office, "", "", "mandatory", "screen")] // equal priorities: the earlier in the content
    [InlineData(ClueWorld.Office, "", "", "mandatory,screen", "tie")]
    [InlineData(ClueWorld.Office, "", "", "mandatory,screen,tie", "location")]
    [InlineData(ClueWorld.Hall, "", "", "", "location")] // the same location, another screen
    [InlineData(Cellar, "", "", "", "first")] // nothing fits: the first of all
    [InlineData("", "", "", "", "first")] // no screen: only the riddle and the last rule can match
    [InlineData("", "lock", "", "", "riddle")]
    [InlineData(Cellar, "", "", "first,location,screen,tie,mandatory,riddle", "riddle.after")]
    public void The_open_riddle_then_the_screen_then_the_location_then_the_first_decide(
        string screen, string riddle, string completed, string used, string expected)
    {
        var world = World();
        if (screen != "")
            world.Open(screen);
        world.Player.CompletedRiddles.AddRange(List(completed));
        world.Player.UsedHints.AddRange(List(used));
        var opened = new OpenedRiddleContainer();
        opened.OpenedRiddle.Value = riddle == "" ? null : world.Content.Riddles.First(r => r.Id == riddle);

        var service = Service(world, Ladder(), opened);

        Assert.Equal(expected, service.GetNextHint(false)?.Id);
        Assert.Equal("photo.first", service.GetNextHint(true)?.Id);
    }

    [Fact]
    public void No_candidate_gives_no_hint()
    {
        var world = World().Open(ClueWorld.Office);
        world.Player.UsedHints.Add("h");

        Assert.Null(Service(world, []).GetNextHint(false));
        Assert.Null(Service(world, [new HintEntity { Id = "h", Locations = ["Office"] }]).GetNextHint(false));
    }

    /// <summary>One location: its ".name" text; several: the bare key of the current one when listed, else of the first.</summary>
    [Theory]
    [InlineData("Office", ClueWorld.Office, "[Office.name]: [h.text]")]
    [InlineData("Office", Cellar, "[Office.name]: [h.text]")]
    [InlineData("Attic,Office", ClueWorld.Office, "[Office]: [h.text]")]
    [InlineData("Attic,Office", Cellar, "[Attic]: [h.text]")]
    [InlineData("Attic,Office", "", "[Attic]: [h.text]")]
    [InlineData("", ClueWorld.Office, "[h.text]")] // no location (check refuses it): the bare text
    public void A_hint_reads_as_its_location_a_colon_and_its_text(string locations, string screen, string expected)
    {
        var world = World();
        if (screen != "")
            world.Open(screen);
        var hint = new HintEntity { Id = "h", TextKey = "h.text", Locations = locations == "" ? null : [.. List(locations)] };

        Assert.Equal(expected, Service(world, [hint]).GetLocalizedHint(hint));
    }

    [Fact]
    public void The_list_holds_every_bought_hint_in_buying_order_repeats_too_with_a_blank_line_between()
    {
        var world = World().Open(ClueWorld.Office);
        HintEntity[] hints =
        [
            new() { Id = "a", TextKey = "a", Locations = ["Office"] },
            new() { Id = "b", TextKey = "b", Locations = ["Attic", "Office"], Repeat = true },
        ];
        var service = Service(world, hints);

        Assert.Equal("", service.GetUsedHintsList());

        world.Player.UsedHints.Add("b");
        Assert.Equal("[Office]: [b]", service.GetUsedHintsList());

        world.Player.UsedHints.AddRange(["gone", "a", "b"]); // an id the content lost is dropped
        Assert.Equal("[Office]: [b]\r\n\r\n[Office.name]: [a]\r\n\r\n[Office]: [b]", service.GetUsedHintsList());
        Assert.Equal(2, service.GetUsedHintsList().Split(HintService.ListSeparator).Length - 1);
        Assert.False(service.GetUsedHintsList().EndsWith('\n'));

        world.Open(Cellar); // the prefix of a hint of several places follows the screen of the moment
        Assert.StartsWith("[Attic]: [b]", service.GetUsedHintsList());
    }

    private sealed class BracketingLocalization : ILocalizationManager
    {
        public string Get(string localizationKey) => "[" + localizationKey + "]";

        public void ChangeLanguage(LanguageCode language)
        {
        }
    }
}
