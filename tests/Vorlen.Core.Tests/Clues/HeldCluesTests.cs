/*
 * Checks what the game derives from the clues a player holds: the lists by kind, the observable
 * count, the amount summed over a group, and the text keys. A `ClueWorld` supplies the content and
 * the inventory, and `Hold` puts clues in without going through a find. That difference matters
 * for the count, which is brought up to date by finds. The text test needs no world and uses a
 * small localization stub.
 */
using Pellix.Localization;
using Pellix.Localization.Interfaces;
using Vorlen.Data.Player;
using Vorlen.Logic.Services.Clues;
using Xunit;

namespace Vorlen.Core.Tests.Clues;

/// <summary>Held clues by kind, group amounts and clue texts.</summary>
public class HeldCluesTests
{
    [Fact]
    public void The_held_records_are_sorted_into_kinds_in_the_order_they_were_acquired()
    {
        var world = new ClueWorld();
        // The kinds are mixed on purpose, so each list has to filter while keeping this order.
        foreach (var id in new[] { "photo", "key", "letter", "fake.item", "fake.photo", "marker", "lamp" })
            world.Hold(id);
        // A stored record may name a clue the content no longer has.
        world.Player.AddClue(new ClueHolder("removed.from.content", 1));
        var clues = world.PlayerClues;

        // Photos are left out of the clue lists. Fakes stay in the full lists and drop out of the
        // visible ones, so "fake.item" appears here but not in the next line.
        Assert.Equal(["key", "letter", "fake.item", "marker", "lamp"], clues.GetAllPlayerClues().Select(c => c.Id));
        Assert.Equal(["key", "letter", "marker", "lamp"], clues.GetVisiblePlayerClues().Select(c => c.Id));
        Assert.Equal(["letter", "marker"], clues.GetVisiblePlayerNonItemClues().Select(c => c.Id));
        Assert.Equal(["key", "lamp"], clues.GetVisiblePlayerItemClues().Select(c => c.Id));
        Assert.Equal(["photo", "fake.photo"], clues.GetAllPlayerPhotos().Select(c => c.Id));
    }

    [Fact]
    public void The_count_of_visible_clues_follows_finds_but_not_removals()
    {
        var world = new ClueWorld().Hold("marker");
        var counts = new List<int>();
        world.PlayerClues.VisiblePlayerNonItemCluesAmount.Subscribe(counts.Add);

        world.FindClues.InitFindClue("letter");
        world.FindClues.InitFindClue("lamp");
        world.ClueDataManager.Remove("letter");

        // The subscriber first gets 0, although the marker is already held. Finding the letter
        // recounts to 2, marker and letter. The lamp is an item and the removal triggers no
        // recount, so neither sends a value.
        Assert.Equal([0, 2], counts);
    }

    [Fact]
    public void A_group_amount_sums_the_held_members_and_an_unknown_held_id_is_an_error()
    {
        var world = new ClueWorld().Hold("coin.a").Hold("coin.b").Hold("coin.b").Hold("key", 3);

        // Either coin answers for the whole group, 1 + 2 = 3, while `Held` gives the clue's own 1.
        // The key answers with its own 3, and the lamp, which is not held, with 0.
        Assert.Equal((3, 3, 1, 3, 0), (world.ClueService.GetAmount("coin.a"), world.ClueService.GetAmount("coin.b"),
            world.Held("coin.a"), world.ClueService.GetAmount("key"), world.ClueService.GetAmount("lamp")));

        world.Player.AddClue(new ClueHolder("removed.from.content", 1));
        // Summing a group has to look up the held ids, so an unknown one throws. The key's amount
        // does not depend on that lookup and still comes back as 3.
        Assert.Throws<InvalidOperationException>(() => world.ClueService.GetAmount("coin.a"));
        Assert.Equal(3, world.ClueService.GetAmount("key"));
    }

    [Fact]
    public void Clue_texts_come_from_the_name_key_and_the_id_itself()
    {
        var texts = new ClueLocalizationService(new BracketingLocalization());

        Assert.Equal("[clue.alex.opened.name]", texts.GetClueName("clue.alex.opened"));
        Assert.Equal("[clue.alex.opened]", texts.GetClueDescription("clue.alex.opened"));
    }

    /// <summary>
    /// Returns the key in brackets, so a test sees which key was asked for without any real texts.
    /// </summary>
    private sealed class BracketingLocalization : ILocalizationManager
    {
        public string Get(string localizationKey) => "[" + localizationKey + "]";

        public void ChangeLanguage(LanguageCode language)
        {
        }
    }
}
