/*
 * Plays finds through a SuspectWorld and checks the outcome in the player record, the recording
 * views and the journal. Find runs a clue through the real find system, whose stream leads to the
 * opening rules, the cards and the badge. Changes to the case go in through edit and a loaded save
 * through stored, because both must be in place before the systems are built. Expected texts are
 * localization keys in brackets, so an assertion shows which key was chosen rather than a
 * translation.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.Systems.Menu;
using Xunit;

namespace Vorlen.Core.Tests.Suspects;

/// <summary>Which finds open which suspects, what the list and the file show, and the portrait pieces.</summary>
public class SuspectRuleTests
{
    /// <summary>Finds in order; the suspects opened (in order); who is named afterwards.</summary>
    public static TheoryData<string, string, string, string> Unlocking => new()
    {
        { "a first clue opens and names its suspect", "letter", "s.butler", "s.butler" },
        { "a photo piece alone opens a stranger", "photo.butler.1", "s.butler", "" },
        { "a clue that opens nobody still names its suspect", "diary", "", "s.maid" },
        { "one clue of two suspects opens both, in content order", "glove", "s.butler,s.maid", "s.butler,s.maid" },
        { "a clue found later does not open its suspect twice", "glove,letter", "s.butler,s.maid", "s.butler,s.maid" },
        { "Mabel stays a stranger without her file", "easel", "suspect.mabel", "" },
        { "Mabel is named once her file is found", "easel,clue.alexcomputer.mabel", "suspect.mabel", "suspect.mabel" },
    };

    /// <summary>
    /// The finds are played left to right and the opened ids are compared as one joined string, so
    /// a wrong order fails as well as a wrong suspect.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unlocking))]
    public void Finds_open_suspects_by_their_clues(string what, string finds, string opened, string named)
    {
        var world = new SuspectWorld();
        foreach (var id in finds.Split(','))
            world.Find(id);

        Assert.True(string.Join(",", world.Player.OpenedSuspects) == opened, what + ": opened " + string.Join(",", world.Player.OpenedSuspects));
        foreach (var suspect in world.Content.Suspects)
        {
            // The whole cast is checked, not just the expected names, so a suspect named by
            // mistake fails the case too.
            var isNamed = named.Split(',').Contains(suspect.Id);
            Assert.True(isNamed == world.Opened.NameUnlocked(suspect), what + ": " + suspect.Id);
            Assert.Equal(isNamed ? "[" + suspect.Id + ".name]" : "[suspect.stranger.name]", world.Texts.GetSuspectName(suspect.Id));
        }
    }

    /// <summary>
    /// Two separate worlds are needed, because the second changes the case itself before its
    /// repositories are built.
    /// </summary>
    [Fact]
    public void A_clue_that_ignores_opening_still_counts_once_held_and_a_clue_listed_twice_opens_nobody()
    {
        var ignoring = new SuspectWorld();
        ignoring.Find("diary");
        Assert.Empty(ignoring.Player.OpenedSuspects);
        // The player record is still empty here, so IsOpened cannot rest on OpenedSuspects alone:
        // holding the diary is enough for the maid.
        Assert.True(ignoring.Opened.IsOpened("s.maid"));

        // Puts the letter into the butler's clue list a second time. Found once in the normal case
        // it would open him; listed twice it opens nobody.
        var twice = new SuspectWorld(edit: data => ((SuspectEntity)data.Suspects[0]).Clues!.Add(data.Clues.First(c => c.Id == "letter")));
        twice.Find("letter");
        Assert.Empty(twice.Player.OpenedSuspects);
        Assert.Throws<ArgumentException>(() => twice.Opened.IsOpened("s.nobody"));
    }

    /// <summary>
    /// One world is carried through the whole story, so each step relies on the cards left by the
    /// step before.
    /// </summary>
    [Fact]
    public void The_list_fills_free_slots_in_opening_order_marks_the_new_card_and_writes_its_texts()
    {
        var world = new SuspectWorld(listSlots: 3);
        // before anything is found every slot is an unusable, dimmed default card
        Assert.All(world.Elements, e => Assert.False(e.OpenDetailsButton.Interactable));
        Assert.All(world.Elements, e => Assert.False(e.Active));

        // The first photo piece is in the butler's clue list, so it opens him, but it does not
        // unlock his name: the card shows the stranger's name.
        world.Find("photo.butler.1");
        var butler = world.Elements[0];
        Assert.Equal("s.butler", butler.SuspectId);
        Assert.True(butler.OpenDetailsButton.Interactable);
        Assert.True(butler.Mark);
        Assert.True(world.Badge.Active);
        Assert.Equal("[suspect.stranger.name]", butler.Name);
        Assert.Equal("[s.butler.inform]", butler.Info);
        // The number in the key counts motives held: none yet, and one after the letter, which is
        // the butler's only motive.
        Assert.Equal("[suspect.evidence.small.0]", butler.Evidence);
        // One digit per portrait piece, in order: piece 1 is held and pieces 2 to 4 are not.
        Assert.Equal("1000", butler.Shown);
        Assert.Equal("s.butler/0", butler.Pictures![0].Path.Replace("Sprites/Suspects/", ""));
        Assert.True(butler.Active);
        var free = world.Elements[1];
        Assert.Null(free.SuspectId);
        Assert.Equal(("[suspect.default.name]", "[suspect.default.inform]", ""), (free.Name, free.Info, free.Evidence));
        Assert.False(free.Active);

        // the motive proven shows on the card, a second suspect takes the next slot with its own mark
        world.Find("letter");
        // The butler was opened by the photo, so the letter rewrites his existing card instead of
        // taking another slot.
        Assert.Equal(("[s.butler.name]", "[suspect.evidence.small.1]", true), (butler.Name, butler.Evidence, butler.Proven));
        // Seeing the page clears the shared badge, which lets the next assertions prove that a new
        // opening lights it again.
        world.Seen.Show();
        Assert.False(world.Badge.Active);
        // The glove belongs to both suspects, but the butler is already open, so only the maid is
        // new and she takes slot 1.
        world.Find("glove");
        Assert.Equal("s.maid", world.Elements[1].SuspectId);
        Assert.True(world.Elements[1].Mark);
        Assert.True(world.Badge.Active);

        // a language change writes the texts again, and only the texts
        world.Localization.Russian = true;
        // The layer is not given the Languages list when it is built, so its handler is called
        // directly here.
        world.Layer.ChangeLanguageHandle();
        Assert.Equal("{s.butler.name}", butler.Name);
        Assert.Equal("{suspect.default.name}", world.Elements[2].Name);
    }

    [Fact]
    public void The_mark_goes_to_the_card_that_carries_the_suspect_wherever_it_stands_and_its_press_clears_it()
    {
        var world = new SuspectWorld(listSlots: 3);
        // the scene gives the last card its suspect; the free cards take the others
        world.Elements[2].SuspectId = "s.maid";
        // The maid's id is already on the card, yet it must stay unusable after loading because
        // she has not been opened.
        world.Layer.PostGameLoad();
        Assert.False(world.Elements[2].OpenDetailsButton.Interactable);

        // Opens the butler and the maid in that order. He takes card 0, she is already on card 2,
        // and card 1 therefore stays free.
        world.Find("glove");
        Assert.Null(world.Elements[1].SuspectId);
        Assert.Equal("s.butler", world.Elements[0].SuspectId);
        Assert.True(world.Elements[2].Mark);
        Assert.True(world.Elements[2].OpenDetailsButton.Interactable);

        // The press clears the mark of the pressed card only; the butler's mark must survive it.
        SuspectWorld.Click(world.Elements[2].OpenDetailsButton);
        Assert.False(world.Elements[2].Mark);
        Assert.True(world.Elements[0].Mark);
    }

    /// <summary>
    /// Hold adds clues without a find, so the opened suspect has to be written into the record by
    /// hand. With no find there is also nothing new to mark.
    /// </summary>
    [Fact]
    public void After_a_load_the_cards_take_the_stored_suspects()
    {
        var world = new SuspectWorld(stored: w =>
        {
            w.Hold("letter", "photo.butler.1", "photo.butler.2");
            w.Player.OpenedSuspects.Add("s.butler");
        });
        world.Layer.PostGameLoad();
        var card = world.Card("s.butler");
        Assert.Equal("[s.butler.name]", card.Name);
        Assert.Equal("1100", card.Shown);
        Assert.True(card.Active);
        Assert.False(card.Mark);
    }

    [Fact]
    public void The_file_opens_only_once_unlocked_lists_the_clues_held_that_are_not_photos_and_hides_the_list()
    {
        var world = new SuspectWorld();
        world.Find("photo.butler.1");
        // The card's button is usable at this point, so it is the presenter that refuses to open
        // the file of a suspect who is still unnamed.
        SuspectWorld.Click(world.Card("s.butler").OpenDetailsButton);
        Assert.Empty(world.Popups.Opened);
        Assert.False(world.DetailsView.Active);

        world.Find("glove");
        // The fake starts hidden, so it is shown first; otherwise the later check that the list
        // was hidden would pass without proving anything.
        world.MainView.SetActive(true);
        SuspectWorld.Click(world.Card("s.butler").OpenDetailsButton);
        Assert.Equal([PopupType.SuspectDetails], world.Popups.Opened);
        Assert.True(world.DetailsView.Active);
        Assert.False(world.MainView.Active);
        Assert.Equal("[s.butler.name]", world.DetailsView.Name);
        Assert.Equal("[s.butler.occupation]", world.DetailsView.Occupation);
        Assert.Equal("[s.butler.description]", world.DetailsView.Description);
        // The photo piece is held and is in his clue list, but it is left out; each listed clue
        // ends with its own line break.
        Assert.Equal("[glove]\r\n", world.DetailsView.Clues);
        Assert.Equal("1000", world.DetailsView.Shown);

        world.Find("letter");
        world.Details.Show("s.butler");
        // The letter was found after the glove but is listed before it, so the lines follow
        // content order and not the order of finding.
        Assert.Equal("[letter]\r\n[glove]\r\n", world.DetailsView.Clues);
    }

    /// <summary>
    /// The butler is renamed before the world is built, so the same case serves to check the
    /// heading tied to this one id.
    /// </summary>
    [Fact]
    public void Alex_s_file_opens_with_its_heading()
    {
        var world = new SuspectWorld(edit: data => ((SuspectEntity)data.Suspects[0]).Id = "suspect.alex");
        world.Find("letter");
        world.Details.Show("suspect.alex");
        Assert.Equal("[suspect.alex.clues_list.begin]\r\n[letter]\r\n", world.DetailsView.Clues);
    }

    [Fact]
    public void Documents_and_the_accusation_page_replace_each_other_and_the_list()
    {
        var world = new SuspectWorld();
        world.MainView.SetActive(true);
        SuspectWorld.Click(world.DocumentButton.Button);
        Assert.True(world.DocumentsView.Active);
        Assert.Equal(("[document.alex.title]", "[document.alex.text]"), (world.DocumentsView.Title, world.DocumentsView.Text));
        Assert.False(world.MainView.Active);

        world.Layer.OpenSelectMurdererView();
        Assert.True(world.SelectView.Active);
        Assert.False(world.DocumentsView.Active);
        // The constructor empties the journal and no clue is found here, so this one report must
        // be the entire content.
        Assert.Equal(["report OpenSelectMurdererView"], world.Journal);
        SuspectWorld.Click(world.DocumentButton.Button);
        Assert.False(world.SelectView.Active);
    }

    [Fact]
    public void A_portrait_folder_must_hold_four_pictures_and_is_read_once()
    {
        var world = new SuspectWorld();
        // One picture short of the required four; the failure must name the folder.
        world.Resources.Counts["Sprites/Suspects/s.ghost"] = 3;
        var error = Assert.Throws<ArgumentException>(() => world.Avatars.GetSuspectAvatar("s.ghost"));
        Assert.Equal("Wrong sprite atlas with path 'Sprites/Suspects/s.ghost'", error.Message);

        world.Find("letter");
        // Counted after the first find has drawn the portrait, so the loop below measures only
        // further reads.
        var reads = world.Resources.Reads;
        // Finds pieces 1, 2, 3, 4 and then 1 again, so new pieces and a repeated one are both
        // covered.
        for (var i = 0; i < 5; i++)
            world.Find("photo.butler." + (i % 4 + 1));
        Assert.Equal(reads, world.Resources.Reads);
        Assert.Same(world.Avatars.GetSuspectAvatar("s.butler"), world.Avatars.GetSuspectAvatar("s.butler"));
    }

    [Fact]
    public void A_complete_photo_is_recorded_once_and_a_photo_complete_at_start_never()
    {
        // The maid's four pieces are held before the photo system is built, so later finds must
        // not report her photo as newly completed.
        var world = new SuspectWorld(stored: w => w.Hold("photo.maid.1", "photo.maid.2", "photo.maid.3", "photo.maid.4"));
        foreach (var i in new[] { 1, 2, 3 })
            world.Find("photo.butler." + i);
        // Finds are logged as "found photo...", so this prefix matches only the lines written by
        // PhotoJournal.
        Assert.DoesNotContain(world.Journal, l => l.StartsWith("photo"));
        world.Find("photo.butler.4");
        // A further find gives the system another chance to report; neither the butler nor the
        // maid may be added.
        world.Find("letter");
        Assert.Equal(["photo s.butler"], world.Journal.Where(l => l.StartsWith("photo")));
        Assert.Equal(["s.butler"], world.Player.OpenedSuspectPhotos);
        // Calls the manager directly, past the photo system, to show that the manager itself
        // ignores a photo already recorded.
        world.Photos.OpenPhoto("s.butler");
        Assert.Single(world.Journal, l => l.StartsWith("photo"));
    }
}
