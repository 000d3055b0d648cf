/*
 * Follows a newly opened location through the shell: its entry in the grid, the badges that point
 * at it, the popup that announces it, and the progress figures on the main menu. Openings are
 * caused either by finding a clue or by pushing a location name straight into the open-location
 * stream, which skips the clue logic. Views are then read from the scene, after stepping frames
 * where a presenter delays its work. One popup test builds a second presenter with small fakes, so
 * that a location without screens in the real data can be treated as having them.
 */
using Pellix.Localization.Interfaces;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Progress;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Vorlen.Logic.Interfaces.Repositories.Reactions;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Locations;
using Vorlen.Presenter.Locations;
using Vorlen.View.Progress;
using Vorlen.Presenter.Interfaces.Localization;
using Xunit;

namespace Vorlen.Game.Tests.Shell;

public class LocationsAndProgressTests
{
    private const string AnonymousCall = "clue.office.phone.anon.read";
    private const string Entry = ShellGame.LocationGrid + "/PhysLocker";
    private const string TabBadge = "MainMenu/Tabs/LocationsTab/Badge";
    /// <summary>
    /// Serves only to make the opened reaction non-null; its text is not checked.
    /// </summary>
    private const string AnyReaction = "reaction.office.note.found";

    [Fact]
    public void A_closed_locations_button_is_covered_until_the_lead_that_opens_it_is_found()
    {
        var game = ShellGame.Returning();
        // The component is fetched once and read again after the clue is found, so the same button
        // has to change state in place.
        var button = game.Find(Entry).GetComponent<Button>()!;
        Assert.False(button.Interactable);
        Assert.True(game.IsActive(Entry + "/Cover"));
        Assert.False(game.IsActive(Entry + "/Name"));
        Assert.True(game.Find(ShellGame.LocationGrid + "/Office").GetComponent<Button>()!.Interactable);

        game.Press(Entry); // a press on a closed place starts nothing
        Assert.True(game.IsActive("MainMenu"));

        game.Get<IFindClueSystem>().ForceFindClue(AnonymousCall);

        // No frame is stepped after the clue, so the button, cover and name must have been updated
        // within that call.
        Assert.True(button.Interactable);
        Assert.False(game.IsActive(Entry + "/Cover"));
        Assert.True(game.IsActive(Entry + "/Name"));
        // The opening must also reach the player record, not just the view.
        Assert.Contains("PhysLocker", game.Record.OpenedLocations);
    }

    [Fact]
    public void Badges_show_while_the_list_is_away_and_clear_over_two_visits_of_the_list()
    {
        var game = ShellGame.Returning();
        var stream = game.Get<IOpenLocationStream>();

        stream.OnNext("Director"); // the list is on screen: nothing to point at
        Assert.False(game.Find(TabBadge).ActiveSelf);

        game.Press("MainMenu/Tabs/RewardsTab");
        stream.OnNext("Director");
        Assert.True(game.Find(TabBadge).ActiveSelf);
        // ActiveSelf reads the node's own switch, so an entry's badge can be checked while the
        // list around it is hidden by the Rewards tab.
        Assert.True(game.Find(ShellGame.LocationGrid + "/Director/Badge").ActiveSelf);
        Assert.False(game.Find(ShellGame.LocationGrid + "/Alex/Badge").ActiveSelf);

        game.Press("MainMenu/Tabs/LocationsTab");
        Assert.False(game.Find(TabBadge).ActiveSelf);
        // The first visit clears the tab badge but leaves the entry badge on, so the player can
        // still see which place is new.
        Assert.True(game.Find(ShellGame.LocationGrid + "/Director/Badge").ActiveSelf);

        game.Press("MainMenu/Tabs/RewardsTab");
        game.Press("MainMenu/Tabs/LocationsTab");
        // Leaving the list and coming back is what clears the entry badge; the first visit alone
        // must not.
        Assert.False(game.Find(ShellGame.LocationGrid + "/Director/Badge").ActiveSelf);
    }

    [Fact]
    public void The_new_location_popup_comes_a_frame_later_and_waits_for_the_open_reaction()
    {
        var game = ShellGame.Returning();
        var stream = game.Get<IOpenLocationStream>();
        var reaction = game.Get<IOpenedReactionContainer>().OpenedReaction;
        const string popup = "Popups/NewLocation";

        stream.OnNext("Office");
        game.Frames(2);
        // The office gets no popup. Two frames are stepped because a popup would need one to
        // appear, so checking at once would prove nothing.
        Assert.False(game.IsActive(popup));

        stream.OnNext("Director");
        // Nothing shows within the push itself; the popup opens on the next frame, which lets
        // several openings arrive first and share one popup.
        Assert.False(game.IsActive(popup));
        game.Frames(1);
        Assert.True(game.IsActive(popup));
        game.Press(popup + "/Panel/Later");
        Assert.False(game.IsActive(popup));

        var text = game.Get<IReactionRepository>().Get(AnyReaction);
        // A non-null value means a reaction is being read, and the popup for Alex has to be held
        // back until it is null again.
        reaction.Value = text;
        stream.OnNext("Alex");
        game.Frames(3);
        Assert.False(game.IsActive(popup));

        // a chained reaction: one text closes and the next opens inside the same call
        reaction.Value = null;
        reaction.Value = text;
        // Three frames outlast the one-frame delay, so a popup released by the brief null between
        // the two texts would be visible by now.
        game.Frames(3);
        Assert.False(game.IsActive(popup));

        reaction.Value = null;
        Assert.False(game.IsActive(popup));
        // Closing the last reaction does not show the popup at once either: the held opening still
        // takes one frame.
        game.Frames(1);
        Assert.True(game.IsActive(popup));
    }

    [Fact]
    public void The_new_location_popup_names_every_place_opened_and_goes_to_the_first_that_has_screens()
    {
        var game = ShellGame.Returning();
        var stream = game.Get<IOpenLocationStream>();
        const string popup = "Popups/NewLocation";

        // a place of the case whose chapter is still to come has no pictures yet: nowhere to go but later
        stream.OnNext("Alex");
        game.Frames(1);
        Assert.Equal("Alex's attic", game.Host.Driver.Text(popup + "/Panel/Content/Places"));
        Assert.False(game.IsActive(popup + "/Panel/Go"));
        Assert.True(game.IsActive(popup + "/Panel/Later"));
        // With Go hidden, Later is the only button left and is expected at x = 0.
        Assert.Equal(0f, game.Find(popup + "/Panel/Later").Rect.AnchoredPosition.X);
        game.Press(popup + "/Panel/Later");

        // a case where the attic has its screens: two places at once, "Go there" leads to the one that has
        var starts = new List<string>();
        // Only the start system and the locations repository are fakes. Popup views, stream, loop
        // and texts are the game's own, so the asserts below read the same nodes as before.
        var presenter = new OpenNewLocationPopupPresenter(
            game.Host.Game!.GetAll<IOpenNewLocationPopup>(), stream, game.Get<IOpenedReactionContainer>(),
            game.Host.Loop, game.Get<ILocalizationManager>(), new RecordingStart(starts), new AtticHasScreens(),
            game.Get<ILocalizationPresenter>());
        stream.OnNext("Director");
        stream.OnNext("Alex");
        game.Frames(1);
        // Names are listed one to a line in the order of arrival. Both were pushed before the
        // frame was stepped, so they land in one popup.
        Assert.Equal("The Director's study\nAlex's attic", game.Host.Driver.Text(popup + "/Panel/Content/Places"));
        Assert.True(game.IsActive(popup + "/Panel/Go"));
        // Director came first but HasScreens is false for it, so the target is the first opened
        // place that passes that check, here Alex.
        Assert.Equal("Alex", presenter.GoTo);

        game.Press(popup + "/Panel/Go");

        Assert.Equal(["Alex"], starts);
        Assert.False(game.IsActive(popup));
    }

    /// <summary>
    /// Writes down the location of each start and ignores the screen id. The other way of starting
    /// throws, so a presenter that took it would fail the test.
    /// </summary>
    private sealed class RecordingStart(List<string> starts) : IStartGameSystem
    {
        public void StartGame(string location, string? startScreenId) => starts.Add(location);

        public void StartGameWithScreen(string startScreenId) => throw new NotSupportedException();
    }

    /// <summary>
    /// Answers only HasScreens, and with true for Alex alone. The other members throw, which ties
    /// the choice of target to that one question.
    /// </summary>
    private sealed class AtticHasScreens : ILocationsRepository
    {
        public IScreenEntity GetStartScreen(string location) => throw new NotSupportedException();

        public bool HasScreens(string location) => location == "Alex";

        public ILocationEntity Get(string location) => throw new NotSupportedException();
    }

    [Fact]
    public void Progress_texts_and_the_bar_are_refilled_when_the_main_menu_comes_back()
    {
        var game = ShellGame.Returning();
        var progress = game.Get<IStringPlayerProgressService>();
        Assert.Equal("0%", game.Host.Driver.Text("MainMenu/Progress/EvidenceValue"));

        game.Press(ShellGame.LocationGrid + "/Office");
        game.Get<IFindClueSystem>().ForceFindClue(AnonymousCall);
        game.TakeRewards();
        // Progress changed while the main menu was hidden; coming back to it is what must refill
        // the texts and the bar.
        game.Press(ShellGame.MenuButton);

        var clues = progress.GetClueProgressPercent();
        // Guards the comparisons below: had the clue not counted, a label left at its first "0%"
        // would still match.
        Assert.NotEqual("0%", clues);
        Assert.Equal(clues, game.Host.Driver.Text("MainMenu/Progress/EvidenceValue"));
        Assert.Equal(progress.GetRewardsProgressPercent(), game.Host.Driver.Text("MainMenu/Progress/RewardsValue"));
        Assert.Equal(progress.GetGameProgressPercent(), game.Host.Driver.Text("MainMenu/Progress/OverallValue"));
        var bar = game.Find("MainMenu/Progress/Bar/Fill").GetComponent<GameProgressBarView>()!;
        // The bar takes the progress as a number, compared to five decimals, while the labels take
        // ready-made percent strings.
        Assert.Equal(progress.GetGameProgress(), bar.Progress, 5);
        Assert.True(bar.Progress > 0);
    }
}
