/*
 * Covers which locations count as open, when a move shows an advert, how progress is turned into
 * percentages, and how the menu manager announces its menus. The location, advert and progress
 * tests run in a ScreensWorld, change the player's clues, rewards or counters, and read the result
 * from the player's record, the journal or a progress service built by hand. The menu test needs
 * no world: it gives the manager a recording handler and a recording analytics object and compares
 * what each heard.
 */
using Vorlen.Core.Tests.Analytics;
using Vorlen.Data.Models;
using Vorlen.Logic.Services.Progress;
using Vorlen.Logic.Systems.Menu;
using Xunit;

namespace Vorlen.Core.Tests.Screens;

/// <summary>Opening locations, the move adverts, the progress texts and the menu manager.</summary>
public class LocationAndProgressTests
{
    [Fact]
    public void A_find_opens_every_real_location_that_became_open_once_in_content_order_and_saves_each()
    {
        var world = new ScreensWorld();
        world.ClearJournal();

        // The key opens Garden, but adding it through the data manager announces nothing. Garden
        // opens only with the next find, which shows that a find checks the locations against all
        // held clues, not just the new one.
        world.ClueDataManager.Add("key");
        world.Find("letter");
        world.Find("note");

        // Hidden needs the letter but is fake: never listed.
        Assert.Equal(["Office", "Garden", "WitchOutside", "Alex", "Art"], world.Player.OpenedLocations);
        // The find of the note adds no "opened" line, since locations already listed are not
        // opened again. Particle and redraw lines are filtered out because they say nothing about
        // this order.
        Assert.Equal(
            ["found letter", "opened Garden", "save", "opened WitchOutside", "save", "opened Alex", "save", "opened Art", "save", "found note"],
            world.Journal.Where(l => !l.StartsWith("particle") && !l.StartsWith("redraw")));
        Assert.Contains("user OpenedLocationsAmount=5", world.Analytics.Calls);
        // Being open and being listed are separate: Hidden passes the check because the letter is
        // held, though it is missing from the opened locations.
        Assert.True(world.LocationsService.CheckLocationIsOpen("Hidden"));
    }

    [Fact]
    public void An_opened_location_stays_open_after_the_clue_that_opened_it_is_used_up()
    {
        var world = new ScreensWorld();
        Assert.False(world.LocationsService.CheckLocationIsOpen("Garden"));
        world.Find("key");

        // With the key gone, only the player's list of opened locations can keep Garden open.
        world.ClueDataManager.Remove("key");

        Assert.True(world.LocationsService.CheckLocationIsOpen("Garden"));
        // No start screen is given, so the game has to pick the location's own, Garden.0001.
        world.StartGame.StartGame("Garden", null);
        Assert.Equal("Garden.0001", world.Opened.CurrentScreen.Value?.Id);
    }

    [Fact]
    public void Checking_a_name_without_a_location_record_raises_the_repository_error()
    {
        var world = new ScreensWorld();
        var error = Assert.Throws<ArgumentException>(() => world.LocationsService.CheckLocationIsOpen("Moon"));
        Assert.Equal("Unable to find location with name 'Moon'", error.Message);
    }

    /// <summary>
    /// The first move of a run shows nothing, whatever its count: "Office:3" alone is a fourth
    /// visit without an advert. Later moves show one on visit 1 or an even visit, so Office:1
    /// (visit 2) does and Office:2 (visit 3) does not. Alex and Art show none on their first visit,
    /// but Alex does on its second.
    /// </summary>
    [Theory]
    // Each row: the moves of one run, each with the saved count of earlier visits to that location.
    [InlineData("Office:0", "-")]
    [InlineData("Office:0 Office:1", "- advert")]
    [InlineData("Office:0 Garden:0", "- advert")]
    [InlineData("Office:0 Alex:0 Art:0", "- - -")]
    [InlineData("Office:0 Alex:1", "- advert")]
    [InlineData("Office:0 Office:2", "- -")]
    [InlineData("Office:3", "-")]
    [InlineData("Garden:0 Office:3", "- advert")]
    [InlineData("Office:0 Office:1 Office:2 Office:3", "- advert - advert")]
    public void The_move_advert_shows_from_the_second_move_of_a_run_on_first_visits_and_even_visits(string moves, string expected)
    {
        var world = new ScreensWorld();
        var shown = new List<string>();
        foreach (var move in moves.Split(' '))
        {
            var (location, before) = (move.Split(':')[0], int.Parse(move.Split(':')[1]));
            // Setting the count before each move lets a row start from any number of earlier
            // visits, while the world itself remembers that the run has already had a move.
            world.Player.ActionCounter["MoveLocation_" + location] = before;
            world.ClearJournal();
            world.Interstitial.HandleMoveToLocation(location);
            shown.Add(world.Journal.Contains("advert") ? "advert" : "-");
            // The visit is counted whether or not an advert was shown.
            Assert.Equal(before + 1, world.Player.ActionCounter["MoveLocation_" + location]);
        }

        Assert.Equal(expected, string.Join(' ', shown));
    }

    /// <summary>
    /// Game progress divides by 4 progress clues plus 2 rewards. The letter alone gives 1/3 = 33%
    /// of the evidence and 1/6 = 17% of the game; the fake clue with r1 also gives 33%, but only
    /// the reward counts for the game.
    /// </summary>
    [Theory]
    // Content: 3 evidence clues (letter, note and the fake one, which counts as evidence here);
    // 4 progress clues (key, letter, photo, note: the fake one does not count); 2 rewards.
    [InlineData("", "", 0, "0%", "0%", "0%")]
    [InlineData("letter", "", 1, "33%", "0%", "17%")]
    [InlineData("letter note key photo oiled", "r1 r2", 6, "67%", "100%", "100%")]
    [InlineData("fake marker", "r1", 1, "33%", "50%", "17%")]
    public void Progress_texts_count_held_evidence_opened_rewards_and_collected_progress_clues(
        string clues, string rewards, int progressCount, string clueText, string rewardText, string gameText)
    {
        var world = new ScreensWorld();
        foreach (var id in clues.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            world.ClueDataManager.Add(id);
        world.Player.Rewards.AddRange(rewards.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var progress = new StringPlayerProgressService(
            world.ClueRepository, world.ContentRepository, world.Player);

        Assert.Equal((clueText, rewardText, gameText),
            (progress.GetClueProgressPercent(), progress.GetRewardsProgressPercent(), progress.GetGameProgressPercent()));
        // Compared without tolerance, so the service must arrive at the same float as this single
        // division.
        Assert.Equal(progressCount / 6f, progress.GetGameProgress());
    }

    [Fact]
    public void Halves_round_to_even_and_used_up_items_still_count_for_the_game_but_not_for_the_clues()
    {
        // 8 evidence clues, one held: 12.5 % shows as 12 %.
        var world = new ScreensWorld(data =>
        {
            // This also removes the letter, the note and the fake clue, which leaves key and photo
            // as the only other progress clues.
            data.Clues.RemoveAll(c => c.IsClue);
            for (var i = 0; i < 8; i++)
                data.Clues.Add(new ClueEntity { Id = "e" + i, IsClue = true });
            data.Rewards.Clear();
            data.Rewards.Add(new RewardEntity { Id = "only" });
        });
        // Built before any clue is held, so the figures below show that it reads the player's
        // state on each call.
        var progress = new StringPlayerProgressService(
            world.ClueRepository, world.ContentRepository, world.Player);
        world.ClueDataManager.Add("e0");
        Assert.Equal("12%", progress.GetClueProgressPercent());

        // 10 progress clues (8 evidence, key, photo) + 1 reward; e0 and a used-up, re-found key make 3 collected.
        world.ClueDataManager.Add("key");
        world.ClueDataManager.Remove("key");
        world.ClueDataManager.Add("key");
        world.ClueDataManager.Remove("key");
        // Each addition counts, so the key brings two and e0 one; removing the key takes nothing
        // away.
        Assert.Equal(3 / 11f, progress.GetGameProgress());
        Assert.Equal("12%", progress.GetClueProgressPercent());

        // Three eighths would be 37.5 %: 38 %, the even neighbour.
        world.ClueDataManager.Add("e1");
        world.ClueDataManager.Add("e2");
        // 37.5 would also become 38 when rounding halves up; the 12.5 above is the case that shows
        // rounding to even.
        Assert.Equal("38%", progress.GetClueProgressPercent());
    }

    [Fact]
    public void The_menu_manager_starts_in_the_main_menu_and_notifies_only_changes_but_reports_every_opening()
    {
        var journal = new List<string>();
        var analytics = new RecordingAnalytics();
        // The constructor already opens the main menu, so the handler hears "menu opened 1" before
        // anyone can subscribe. Subscribing then delivers the current value at once, as "menu 1".
        var menu = new MenuManager(analytics, [new Recorder(journal)]);
        menu.CurrentMenuStream.Subscribe(m => journal.Add("menu " + m));

        menu.OpenMenu(MenuViewConstants.ScreensMenuView);
        menu.OpenMenu(MenuViewConstants.ScreensMenuView);
        menu.OpenMenu(7);
        menu.OpenMainMenu();

        // On a change the stream speaks before the handler. Opening menu 2 again adds only the
        // handler's line, because the value stays the same.
        Assert.Equal(["menu opened 1", "menu 1", "menu 2", "menu opened 2", "menu opened 2", "menu 7", "menu opened 7", "menu 1", "menu opened 1"],
            journal);
        // Analytics gets five reports, the constructor's included and the repeated opening too. A
        // menu number without a name, here 7, is reported as Unknown.
        Assert.Equal(["screen MainMenu 1", "screen Screens 2", "screen Screens 2", "screen Unknown 7", "screen MainMenu 1"],
            analytics.Calls);
        Assert.Equal(MenuViewConstants.MainMenuView, menu.CurrentMenu);
    }
}
