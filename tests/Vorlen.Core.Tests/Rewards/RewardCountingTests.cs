/*
 * Tests when each kind of reward opens, and how the manager pays, saves and queues its popups.
 * Most tests give a RewardCountingWorld their own rewards, replay finds, opened places,
 * photographs or play time, and compare world.Opened, which lists ids in the order they opened, so
 * the rows fix the order too. The location, photo and time systems start only when a test asks for
 * them, so what the record holds before that call counts as the state at start. The last test
 * builds the manager alone, to control the popup stream and see what is shown.
 */
using Vorlen.Data.Models;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Interfaces.Systems.Rewards;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Systems.Money;
using Vorlen.Logic.Systems.Rewards;
using Xunit;

namespace Vorlen.Core.Tests.Rewards;

/// <summary>The counting rules of the five kinds of reward, and the manager that opens them.</summary>
public class RewardCountingTests
{
    /// <summary>
    /// The defaults leave a way of opening switched off: count 0, not all, no id of its own. A
    /// reward with count 0 must not open by count, as the rows where "r.all" stays closed show.
    /// </summary>
    private static RewardEntity Reward(string id, RewardType type, int count = 0, bool all = false, string? customId = null, bool coins = false) =>
        new() { Id = id, Type = type, Count = count, All = all, CustomId = customId, WithCoins = coins };

    /// <summary>
    /// A count of 99 is out of reach with four clues proper, so "r.custom" can open only through
    /// c3.
    /// </summary>
    private static readonly RewardEntity[] FindRewards =
    [
        Reward("r.custom", RewardType.FindClue, count: 99, customId: "c3"),
        Reward("r.two", RewardType.FindClue, count: 2),
        Reward("r.all", RewardType.FindClue, all: true),
    ];

    [Theory]
    [InlineData("c3", "r.custom")]                               // its own clue opens it at once, whatever its count
    [InlineData("c1 c3", "r.custom r.two")]                      // the clue's own reward first, then the count
    [InlineData("item photo marker c1", "")]                     // items, photo pieces and markers are no evidence
    [InlineData("c1 c1 item item", "")]                          // a second copy is the same piece of evidence
    [InlineData("c1 c2", "r.two")]
    [InlineData("c1 c2 c4 c3", "r.two r.custom r.all")]          // the last clue proper: custom, then every clue
    public void Finding_clues_opens_by_clue_by_count_of_clues_proper_and_for_all_of_them(string finds, string opened)
    {
        var world = new RewardCountingWorld(FindRewards);
        // In the row "c1 c2 c4 c3" the second clue opens "r.two", c4 changes nothing, and c3 opens
        // its own reward and then, as the fourth of four, "r.all".
        foreach (var clue in finds.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            world.Find(clue);
        Assert.Equal(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), world.Opened);
    }

    [Fact]
    public void The_every_clue_check_of_an_old_save_opens_only_the_every_clue_rewards()
    {
        // The clues go straight into the record and no find is published, so nothing opens until
        // the explicit call. "r.two" and "r.custom" stay closed even though their terms are met by
        // then.
        var world = new RewardCountingWorld(FindRewards);
        foreach (var id in RewardCountingWorld.CluesProper)
            world.Record.AddCollectedClue(new Vorlen.Data.Player.ClueHolder(id, 1));

        world.ClueRewards.UpdateAllCluesRewards();
        Assert.Equal(["r.all"], world.Opened);

        // One of four clues is not enough for the check to open anything.
        var short1 = new RewardCountingWorld(FindRewards);
        short1.Record.AddCollectedClue(new Vorlen.Data.Player.ClueHolder("c1", 1));
        short1.ClueRewards.UpdateAllCluesRewards();
        Assert.Empty(short1.Opened);
    }

    [Theory]
    [InlineData("c1", "")]                                       // half of a motive proves nothing
    [InlineData("c1 c2", "m.one")]
    [InlineData("c3 c1 c2", "m.one m.all")]
    [InlineData("c3 item", "m.one")]
    public void Motives_open_by_the_number_proven_and_when_every_motive_is(string finds, string opened)
    {
        // Two suspects have motives: s1 needs c1 and c2, s2 only c3. "m.one" names s3, who has
        // none, yet opens at the first motive proven, so this kind goes by number and not by
        // suspect. In "c3 c1 c2", c3 proves one, c1 only half of the other, and c2 completes both.
        var world = new RewardCountingWorld(
            Reward("m.one", RewardType.Motives, count: 1, customId: "s3"), Reward("m.all", RewardType.Motives, all: true));
        foreach (var clue in finds.Split(' '))
            world.Find(clue);
        Assert.Equal(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), world.Opened);
    }

    [Fact]
    public void A_case_without_motives_keeps_its_every_motive_reward_closed()
    {
        // 0 of 0 motives is no proof: the reward waits for a case that has motives
        var world = new RewardCountingWorld(false, Reward("m.all", RewardType.Motives, all: true));
        // The count runs when a find is published, so one is needed to give the reward its chance
        // to open.
        world.Find("c1");
        Assert.Empty(world.Opened);
    }

    private static readonly RewardEntity[] LocationRewards =
    [
        Reward("l.b", RewardType.OpenLocation, customId: "B"),
        Reward("l.three", RewardType.OpenLocation, count: 3),
        Reward("l.all", RewardType.OpenLocation, all: true),
    ];

    [Theory]
    [InlineData("A", "")]
    [InlineData("A B", "l.b l.three")]                           // the start counts: Start, A and B are three
    [InlineData("C A", "l.three")]
    [InlineData("A B C", "l.b l.three l.all")]
    public void Opening_places_opens_by_place_by_count_with_the_start_and_for_every_place(string opens, string opened)
    {
        var world = new RewardCountingWorld(LocationRewards);
        // The system has to exist before the first place opens, or the published name reaches no
        // one. The returned object is not needed, as the stream drives it.
        world.Locations();
        foreach (var name in opens.Split(' '))
            world.OpenLocation(name);
        Assert.Equal(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), world.Opened);
    }

    [Fact]
    public void Every_place_already_open_at_start_opens_the_every_place_reward_then()
    {
        // The record is filled before the system is built and nothing is published afterwards.
        // Only "l.all" opens: the check at start leaves out the rewards by place and by count,
        // though four open places would satisfy both.
        var world = new RewardCountingWorld(LocationRewards);
        world.Record.OpenedLocations.AddRange(["A", "B", "C"]);
        world.Locations();
        Assert.Equal(["l.all"], world.Opened);
    }

    [Theory]
    [InlineData("s2", "p.s2")]
    [InlineData("s1 s2", "p.s2 p.two")]
    [InlineData("s1 s3 s2", "p.two p.s2 p.all")]
    public void Completed_photographs_open_by_suspect_by_count_and_for_every_suspect(string photos, string opened)
    {
        // In "s1 s3 s2" the second photograph opens "p.two"; the third opens the suspect's own
        // reward first and then "p.all", as all three suspects are done. Motives play no part, so
        // s3 counts like the others.
        var world = new RewardCountingWorld(
            Reward("p.s2", RewardType.SuspectPhoto, customId: "s2"),
            Reward("p.two", RewardType.SuspectPhoto, count: 2),
            Reward("p.all", RewardType.SuspectPhoto, all: true));
        IOpenSuspectPhotoHandler handler = world.Photos();
        foreach (var suspect in photos.Split(' '))
        {
            world.Record.OpenedSuspectPhotos.Add(suspect); // the photo manager records it, then tells us
            handler.HandleOpenedSuspectPhoto(suspect);
        }

        Assert.Equal(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), world.Opened);
    }

    private static readonly RewardEntity[] TimeRewards =
    [
        Reward("t30", RewardType.PlayTime, count: 30),
        Reward("t59", RewardType.PlayTime, count: 59),
        Reward("t90", RewardType.PlayTime, count: 90),
    ];

    [Theory]
    [InlineData(29, "")]
    [InlineData(59, "t30 t59")]
    [InlineData(65, "t30 t59")]                                  // an hour and five minutes is 65 minutes, not 5
    [InlineData(90, "t30 t59 t90")]
    [InlineData(185, "t30 t59 t90")]
    public void Play_time_opens_by_the_whole_minutes_of_the_total(int minutes, string opened)
    {
        var world = new RewardCountingWorld(TimeRewards);
        // The extra 20 seconds must not round up: 29:20 stays 29 minutes and leaves "t30" closed,
        // while 59:20 reaches the count of 59 exactly. One call opens each reward already reached,
        // in the order of the list.
        world.Time().HandleTimeChange(TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(20));
        Assert.Equal(opened.Split(' ', StringSplitOptions.RemoveEmptyEntries), world.Opened);
    }

    [Fact]
    public void Play_time_rewards_all_open_at_start_are_not_looked_at_again_in_that_run()
    {
        var world = new RewardCountingWorld(TimeRewards);
        world.Record.Rewards.AddRange(["t30", "t59", "t90"]);
        var time = world.Time();
        // With the list emptied, a system that looked at the record again would open all three at
        // 100 minutes.
        world.Record.Rewards.Clear(); // nothing else changes the list; the decision was taken at start
        time.HandleTimeChange(TimeSpan.FromMinutes(100));
        Assert.Empty(world.Opened);

        // One reward still closed at start keeps the counting alive. "t30" was already recorded
        // and is not added a second time.
        var partly = new RewardCountingWorld(TimeRewards);
        partly.Record.Rewards.Add("t30");
        partly.Time().HandleTimeChange(TimeSpan.FromMinutes(100));
        Assert.Equal(["t30", "t59", "t90"], partly.Opened);
    }

    [Fact]
    public void Opening_pays_at_once_saves_and_queues_while_the_popup_shows_and_never_opens_twice()
    {
        var record = new Vorlen.Data.Player.PlayerData();
        var saveStream = new SaveStream();
        var saves = 0;
        saveStream.Subscribe(_ => saves++);
        var popup = new OpenRewardPopupStream();
        var shown = new List<string>();
        // Manager, money manager and container share one record, and both managers save through
        // the same stream, so the saves counter sees the coins' save and the reward's.
        var manager = new RewardManager(record, new MoneyManager(record, new PlayerMoneyContainer(record), saveStream), saveStream, popup,
            [new Handler(shown.Add)]);
        var paid = Reward("a", RewardType.FindClue, coins: true);

        manager.OpenReward(paid);
        Assert.Equal((15, 2), (record.Money, saves)); // the coins' save, then the reward's
        Assert.Equal(["a"], shown);

        // The test plays the popup itself: true means it is showing, false that it has closed. The
        // two rewards opened meanwhile are recorded and paid but wait to be shown; "b" carries no
        // coins, so the money goes from 15 to 30 only.
        popup.OnNext(true);
        manager.OpenReward(Reward("b", RewardType.FindClue));
        manager.OpenReward(Reward("c", RewardType.FindClue, coins: true));
        Assert.Equal(["a", "b", "c"], record.Rewards);
        Assert.Equal(30, record.Money);              // paid as they open, not as they are shown
        Assert.Equal(["a"], shown);

        popup.OnNext(false);
        Assert.Equal(["a", "b"], shown);             // the oldest waiting one; its popup opens again
        // The handler only notes the id, so the popup of "b" has to be announced by hand before
        // its closing can release "c".
        popup.OnNext(true);
        popup.OnNext(false);
        Assert.Equal(["a", "b", "c"], shown);

        // Opening a recorded reward again changes nothing: no coins, no save and no popup.
        var before = saves;
        manager.OpenReward(paid);
        Assert.Equal((30, before, 3), (record.Money, saves, shown.Count));
    }

    private sealed class Handler(Action<string> onOpen) : IOpenRewardHandler
    {
        public void HandleOpenReward(string rewardId) => onOpen(rewardId);
    }
}
