/*
 * Plays the accusation part of the game through a SuspectWorld: tests find clues, press lineup
 * cards and move time with Seconds and Frames, then read the views and the Journal. The Journal
 * lists finds, saves and reports in the order they happen, so several tests check sequence as well
 * as result. State passed in as stored is in place before the world starts, which is how a resumed
 * game is set up. Delays are tested by stopping just short of the limit and then stepping over it.
 */
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Xunit;

namespace Vorlen.Core.Tests.Suspects;

/// <summary>Choosing and accusing, the decision cards, the milestones the game finds itself, the notes, counters and the coroner.</summary>
public class AccusationTests
{
    /// <summary>
    /// Filled with the suspect, the running attempt number and the outcome as text, for example
    /// SuspectId=s.maid,Attempt=1,IsRight=False.
    /// </summary>
    private const string Attempt = "report OpenSelectMurdererView SuspectId={0},Attempt={1},IsRight={2}";

    [Fact]
    public void A_choice_enlarges_its_card_wakes_the_accuse_button_and_prepares_the_answer_and_leaving_clears_it()
    {
        var world = new SuspectWorld();
        // The maid takes the .fem text and the butler the plain one, and %name% is replaced by the
        // suspect's name.
        world.Localization.Overrides["murderer.wrong"] = "No, %name%, he was away.";
        world.Localization.Overrides["murderer.wrong.fem"] = "No, %name%, she was away.";
        world.Localization.Overrides["s.maid.name"] = "Maud";
        world.Localization.Overrides["s.butler.name"] = "Barnaby";
        Assert.False(world.AccuseButton.Interactable);

        world.Layer.OpenSelectMurdererView();
        // Lineup[1] is the maid and Lineup[0] the butler; pressing one card releases the other.
        world.Lineup[1].Press();
        Assert.Equal([false, true, false], world.Lineup.Select(b => b.Selected));
        Assert.True(world.AccuseButton.Interactable);
        // the plain name, though the maid is still a stranger on the list
        Assert.Equal("No, Maud, she was away.", world.WrongLine.Text);
        world.Lineup[0].Press();
        Assert.Equal([true, false, false], world.Lineup.Select(b => b.Selected));
        Assert.Equal("No, Barnaby, he was away.", world.WrongLine.Text);

        world.SelectPage.Close();
        Assert.Null(world.Selected.SelectedMurderer.Value);
        Assert.All(world.Lineup, b => Assert.False(b.Selected));
        Assert.False(world.AccuseButton.Interactable);
        // The press is sent although the button is disabled; with no murderer selected it must not
        // count as an attempt.
        world.AccuseButton.Press();
        Assert.Equal(0, world.Player.SelectMurdererAttempt);
    }

    [Fact]
    public void A_language_change_rewrites_the_open_file_the_document_the_counters_the_answer_and_the_wrong_card()
    {
        var world = new SuspectWorld();
        world.Localization.Overrides["mainmenu.clues.template"] = "{0}/{1}";
        world.Localization.Overrides["mainmenu.motives.template"] = "{0}/{1}";
        // The language is set before the change is announced, because the texts are looked up
        // again during the announcement. Text in square brackets shows the first language, text in
        // braces the Russian one.
        void Change(bool russian)
        {
            world.Localization.Russian = russian;
            world.Languages.Change();
        }

        world.Find("glove");
        world.Details.Show("s.butler");
        Change(true);
        Assert.Equal(("{s.butler.name}", "{s.butler.occupation}", "{s.butler.description}", "{glove}\r\n"),
            (world.DetailsView.Name, world.DetailsView.Occupation, world.DetailsView.Description, world.DetailsView.Clues));
        world.Details.Close();
        Change(false);
        // The file was closed while Russian, so it keeps its braces after the change back.
        Assert.Equal("{s.butler.name}", world.DetailsView.Name); // a closed file is not written again

        world.Documents.Show("document.alex.title", "document.alex.text");
        Change(true);
        Assert.Equal(("{document.alex.title}", "{document.alex.text}"), (world.DocumentsView.Title, world.DocumentsView.Text));

        world.Layer.OpenSelectMurdererView();
        world.Lineup[1].Press();
        world.Decisions.PresentWrong("s.maid");
        // The template is replaced before the next change, so the counter can only show the new
        // words if it is written again. The glove is the one clue found, hence 1/7.
        world.Localization.Overrides["mainmenu.clues.template"] = "Улики {0}/{1}";
        Change(false);
        Assert.Equal("[s.maid.accuse]", world.WrongView.Text);
        Assert.StartsWith("[murderer.wrong", world.WrongLine.Text);
        Assert.StartsWith("Улики 1/7", world.MotivesView.Text);
        Change(true);
        Assert.Equal("{s.maid.accuse}", world.WrongView.Text);
        Assert.StartsWith("{murderer.wrong", world.WrongLine.Text);
    }

    [Fact]
    public void Two_wrong_accusations_then_the_right_one_count_three_attempts_and_close_the_case_a_frame_after_the_card()
    {
        // Both cut pictures are already held, so no picture timer adds a find to this run.
        var world = new SuspectWorld(stored: w => w.Hold(SuspectClueIds.CutPictureId, SuspectClueIds.CutPictureFullId));
        world.Accuse.PostGameLoad();
        Assert.True(world.AccuseView.Active);
        world.AccuseView.OnOpenAccuse!();
        Assert.True(world.SelectView.Active);

        world.Lineup[1].Press();
        world.AccuseButton.Press();
        Assert.True(world.WrongView.Active);
        Assert.Equal("[s.maid.accuse]", world.WrongView.Text);
        Assert.Equal("0000", world.WrongView.Shown);
        Assert.NotNull(world.WrongView.Pictures);
        Assert.False(world.CloseButton.Interactable);
        // The close button is locked for two seconds. A press at 1.9 leaves the card open, and 0.2
        // seconds more unlocks it.
        world.Seconds(1.9);
        world.CloseButton.Press();
        Assert.True(world.WrongView.Active);
        world.Seconds(0.2);
        Assert.True(world.CloseButton.Interactable);
        world.CloseButton.Press();
        Assert.False(world.WrongView.Active);
        Assert.False(world.CloseButton.Interactable);

        // a wrong answer costs only the attempt: the player may accuse again at once
        world.AccuseButton.Press();
        world.Seconds(2);
        world.CloseButton.Press();

        world.Lineup[0].Press();
        world.AccuseButton.Press();
        Assert.True(world.RightView.Active);
        Assert.Equal(
            [string.Format(Attempt, "s.maid", 1, "False"), string.Format(Attempt, "s.maid", 2, "False"), string.Format(Attempt, "s.butler", 3, "True")],
            world.Journal.Where(l => l.Contains("Attempt")));
        Assert.Equal(3, world.Player.SelectMurdererAttempt);
        // Three accusations are reported and counted, yet none of them has saved the game at this
        // point.
        Assert.DoesNotContain("save", world.Journal);

        // The right card has the same two-second lock: a press after 1 second does nothing, one
        // after 2.1 seconds closes it.
        world.Seconds(1);
        world.CloseButton.Press();
        Assert.True(world.RightView.Active);
        world.Seconds(1.1);
        world.CloseButton.Press();
        Assert.False(world.RightView.Active);
        Assert.False(world.IsHeld(SuspectClueIds.CriminalFoundClue));
        // The closing clue is added on the frame after the card closes, and that find hides the
        // accusation entry.
        world.Frames(1);
        Assert.True(world.IsHeld(SuspectClueIds.CriminalFoundClue));
        Assert.False(world.AccuseView.Active);
        // A load must not bring the entry back once the criminal is found.
        world.Accuse.PostGameLoad();
        Assert.False(world.AccuseView.Active);
    }

    [Fact]
    public void The_accusation_entry_shows_from_the_cut_picture_and_the_whole_picture_follows_five_seconds_later()
    {
        var world = new SuspectWorld();
        Assert.False(world.AccuseView.Active);
        world.Find(SuspectClueIds.CutPictureId);
        Assert.True(world.AccuseView.Active);
        // 4.9 seconds is still too early; 5.1 in total is past the delay.
        world.Seconds(4.9);
        Assert.False(world.IsHeld(SuspectClueIds.CutPictureFullId));
        world.Seconds(0.2);
        Assert.True(world.IsHeld(SuspectClueIds.CutPictureFullId));
        Assert.Equal(1, world.Journal.Count(l => l == "found " + SuspectClueIds.CutPictureFullId));
    }

    [Fact]
    public void A_player_who_quit_within_the_five_seconds_gets_the_whole_picture_after_the_next_start()
    {
        // Nothing is found in this run, so the timer must start from the stored clue alone.
        var world = new SuspectWorld(stored: w => w.Hold(SuspectClueIds.CutPictureId));
        world.Seconds(5.1);
        Assert.True(world.IsHeld(SuspectClueIds.CutPictureFullId));

        // With the whole picture already stored, no timer may add it again, and the journal stays
        // empty.
        var finished = new SuspectWorld(stored: w => w.Hold(SuspectClueIds.CutPictureId, SuspectClueIds.CutPictureFullId));
        finished.Seconds(6);
        Assert.Empty(finished.Journal);
    }

    [Fact]
    public void The_accusation_opens_with_the_find_that_proves_the_last_motive_and_the_counters_follow_every_find()
    {
        var world = new SuspectWorld(stored: w =>
        {
            // Set in the stored step because the counter text is first written while the world is
            // being built.
            w.Localization.Overrides["mainmenu.clues.template"] = "E {0}/{1}";
            w.Localization.Overrides["mainmenu.motives.template"] = "M {0}/{1}";
        });
        Assert.Equal("E 0/7\r\nM 0/2", world.MotivesView.Text);
        Assert.Equal(2, world.Opened.GetMotivesTotal());

        world.Find("letter");
        Assert.False(world.IsHeld(SuspectClueIds.AccuseOpenedClue));
        Assert.Equal("E 1/7\r\nM 1/2", world.MotivesView.Text);
        world.Find("diary");
        Assert.True(world.IsHeld(SuspectClueIds.AccuseOpenedClue));
        // The diary proves the last motive, and the accusation clue is found inside the handling
        // of that find. Both finds are therefore journaled before their two saves.
        Assert.Equal(["found letter", "save", "found diary", "found clue.accuse.opened", "save", "save"],
            world.Journal.Where(l => l.StartsWith("found") || l == "save"));
        Assert.Equal("E 2/7\r\nM 2/2", world.MotivesView.Text);
    }

    [Fact]
    public void The_notes_warn_of_missing_evidence_and_are_written_only_when_built_after_a_load_and_on_a_language_change()
    {
        var world = new SuspectWorld();
        Assert.Equal("[accuse.note.1]\r\n\r\n[accuse.note.2]", world.NotesView.Text);

        var allClues = world.Content.Clues.Where(c => c.IsClue).Select(c => c.Id).ToArray();
        foreach (var id in allClues)
            world.Find(id);
        // Finding clues does not rewrite the notes. The warning, note 1, goes only when
        // PostGameLoad builds them again.
        Assert.Equal("[accuse.note.1]\r\n\r\n[accuse.note.2]", world.NotesView.Text);
        world.Notes.PostGameLoad();
        Assert.Equal("[accuse.note.2]", world.NotesView.Text);
        world.Localization.Russian = true;
        world.Notes.ChangeLanguageHandle();
        Assert.Equal("{accuse.note.2}", world.NotesView.Text);
    }

    [Fact]
    public void The_coroner_badge_follows_the_coroner_clue_on_every_find_and_the_fifth_holder_saves_once_more()
    {
        // Two holders are stored, so the glove is the third and the coroner clue the fourth, with
        // one save each. The easel is the fifth and saves twice, making 4, and the sixth saves
        // once again, making 5.
        var world = new SuspectWorld(stored: w => w.Hold("marker", "letter"));
        world.Find("glove");
        Assert.False(world.CoronerBadge.Active);
        world.Find(SuspectClueIds.CoronerClue);
        Assert.True(world.CoronerBadge.Active);
        Assert.Equal(2, world.Journal.Count(l => l == "save"));
        world.Find("easel");
        Assert.Equal(4, world.Journal.Count(l => l == "save"));
        world.Find("coroner.note");
        Assert.Equal(5, world.Journal.Count(l => l == "save"));
        Assert.True(world.CoronerBadge.Active);

        var loaded = new SuspectWorld(stored: w => w.Hold(SuspectClueIds.CoronerClue));
        // Starting with the stored clue does not light the badge; PostGameLoad does.
        Assert.False(loaded.CoronerBadge.Active);
        loaded.Coroner.PostGameLoad();
        Assert.True(loaded.CoronerBadge.Active);
    }

    [Fact]
    public void An_accusation_of_an_unknown_suspect_is_the_repository_s_error()
    {
        var world = new SuspectWorld();
        // Throws accepts exactly ArgumentException, so a derived type would fail the test.
        var error = Assert.Throws<ArgumentException>(() => world.Select.AccuseMurderer("s.nobody"));
        Assert.Equal("suspectId ('s.nobody')", error.Message);
    }
}
