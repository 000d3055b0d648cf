/*
 * Checks the rules for holding and collecting clues, and how settings switches reach the record,
 * their streams and the save stream. Inventory joins a ClueDataManager to a small clue list and a
 * real PlayerData, and notes each removal the manager publishes. Its Run method turns a short text
 * of steps into manager calls, so a theory row can describe a whole sequence and the counts it
 * must leave behind.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Systems.Save;
using Xunit;

namespace Vorlen.Core.Tests.Player;

public class InventoryAndSettingsTests
{
    private sealed class Clues : IClueLookup
    {
        public List<ClueEntity> All { get; } =
        [
            new() { Id = "clue.note", MaxAmount = 1 },
            new() { Id = "clue.coin", MaxAmount = 3 },
        ];

        /// <summary>
        /// First throws InvalidOperationException for an unknown id, which is the error the
        /// unknown-id test expects to see come through the manager.
        /// </summary>
        public IClueEntity GetClue(string id) => All.First(c => c.Id == id);
    }

    private sealed class Inventory
    {
        public Inventory()
        {
            // The same record is passed for two parameters, so held and collected clues end up in
            // one object.
            Manager = new ClueDataManager(ClueSource, Record, Record, Removed);
            Removed.Subscribe(r => Published.Add((r.ClueEntity.Id, r.NewAmount)));
        }

        public Clues ClueSource { get; } = new();
        public PlayerData Record { get; } = new();
        public RemoveClueObservable Removed { get; } = new();
        public ClueDataManager Manager { get; }
        public List<(string, int)> Published { get; } = [];

        /// <summary>
        /// A missing holder reads as 0, so this alone can't tell a removed clue from one never
        /// found.
        /// </summary>
        public int Held(string id) => Record.Clues.FirstOrDefault(h => h.ClueId == id)?.Amount ?? 0;
        /// <summary>
        /// Reads only the first holder of the id. A clue found again has a second one, which the
        /// theory counts separately.
        /// </summary>
        public int Collected(string id) => Record.CollectedClues.FirstOrDefault(h => h.ClueId == id)?.Amount ?? 0;

        /// <summary>
        /// The first character of a step picks the call and the rest completes the id: "+coin"
        /// becomes Add("clue.coin"). A step with any other first character is skipped silently.
        /// </summary>
        public void Run(string steps)
        {
            foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var id = "clue." + step[1..];
                switch (step[0])
                {
                    case '+': Manager.Add(id); break;
                    case '-': Manager.Remove(id); break;
                    case '*': Manager.RemoveAll(id); break;
                }
            }
        }
    }

    /// <summary>
    /// Removal lowers the held amount but never the collected one. In the fourth row three adds
    /// give held 3 and collected 3, "-coin" leaves held 2, and the last add is refused because
    /// collected already equals MaxAmount 3. That cap counts only while the clue is still held:
    /// after "+note -note" the next add succeeds and opens a new collected holder.
    /// </summary>
    [Theory]
    [InlineData("+note +note", "note", 1, 1, 1)]
    [InlineData("+coin +coin +coin", "coin", 3, 3, 1)]
    [InlineData("+coin +coin +coin -coin", "coin", 2, 3, 1)]
    [InlineData("+coin +coin +coin -coin +coin", "coin", 2, 3, 1)] // collected reached MaxAmount
    [InlineData("+note -note", "note", 0, 1, 1)]
    [InlineData("+note -note +note", "note", 1, 1, 2)] // found again: a second collected holder
    [InlineData("+coin +coin *coin", "coin", 0, 2, 1)]
    public void Inventory_follows_the_held_and_collected_rules(
        string steps, string clue, int held, int firstCollected, int collectedHolders)
    {
        var inventory = new Inventory();
        inventory.Run(steps);
        Assert.Equal(held, inventory.Held("clue." + clue));
        Assert.Equal(firstCollected, inventory.Collected("clue." + clue));
        Assert.Equal(collectedHolders, inventory.Record.CollectedClues.Count(h => h.ClueId == "clue." + clue));
    }

    [Fact]
    public void Lowering_publishes_the_new_amount_and_removing_what_is_not_held_publishes_nothing()
    {
        var inventory = new Inventory();
        // The first two steps find nothing held and stay silent. The adds bring the coin to 2, the
        // removals publish 1 and then 0, and at 0 the holder leaves the record.
        inventory.Run("*note -note +coin +coin -coin -coin");
        Assert.Equal([("clue.coin", 1), ("clue.coin", 0)], inventory.Published);
        Assert.Empty(inventory.Record.Clues);
    }

    [Fact]
    public void A_held_clue_without_a_collected_holder_is_left_alone()
    {
        var inventory = new Inventory();
        // Adding straight to the record bypasses the manager, which leaves a held clue with no
        // collected holder.
        inventory.Record.AddClue(new ClueHolder("clue.coin", 1));
        inventory.Run("+coin");
        Assert.Equal(1, inventory.Held("clue.coin"));
        Assert.Empty(inventory.Record.CollectedClues);
    }

    [Fact]
    public void An_unknown_id_raises_the_lookup_error_and_changes_nothing()
    {
        var inventory = new Inventory();
        // The lookup fails before the record is touched, so no half-made holder remains.
        Assert.Throws<InvalidOperationException>(() => inventory.Manager.Add("clue.none"));
        Assert.Empty(inventory.Record.Clues);
    }

    [Fact]
    public void Switches_write_the_record_then_tell_their_stream_and_three_of_them_save()
    {
        var record = new PlayerData();
        var settings = new SettingsManager(record);
        var save = new SaveStream();
        // Constructing it links the settings to the save stream; the instance itself is not needed
        // afterwards.
        _ = new SettingsSavingSystem(settings, save);
        var saves = 0;
        save.Subscribe(_ => saves++);
        var heard = new List<string>();
        // The listener reads the record while it is being told, so the second "False" proves the
        // record was written first.
        settings.SoundStream.Subscribe(v => heard.Add($"sound {v} {record.Sound}"));
        settings.NotificationStream.Subscribe(v => heard.Add($"notification {v} {record.AndroidNotification}"));

        settings.SetSound(false);
        settings.SetMusic(false);
        settings.SetPersonalizedAds(false);
        settings.SetNotification(false);

        Assert.Equal(["sound False False", "notification False False"], heard);
        Assert.False(record.Music);
        Assert.False(record.PersonalizedAds);
        // Four switches were set but only three asked for a save.
        Assert.Equal(3, saves);
    }
}
