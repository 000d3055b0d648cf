/*
 * Follows the daily gift over several launches, each a new game at a set time. Only the player
 * JSON read by Saved carries anything from one launch to the next. FirstReward plays a new game up
 * to its first gift, and LitDay turns the popup into the index of the lit card. The tests then
 * compare the money, the saved day and the next due date; the last one starts the game by hand so
 * that it can change the scene first.
 */
using Vorlen.Platform.Services.Analytics;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Installers;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.View.Money;
using Xunit;

namespace Vorlen.Game.Tests.Rewards;

/// <summary>The daily gift over the device's local clock.</summary>
public class DailyRewardTests
{
    private const string Newspaper = "clue.office.newspaper";
    /// <summary>
    /// Noon on 14 March, so the first gift makes the next one due on the 15th at 10:00; the later
    /// dates are counted from there.
    /// </summary>
    private static readonly DateTime FirstDay = new(2025, 3, 14, 12, 0, 0, DateTimeKind.Local);

    private static ShellGame Launch(string? record, DateTime now) =>
        new(new HeadlessOptions { StoredRecord = record, Now = now });

    private static string Saved(ShellGame game) => game.Host.Store.Get(HeadlessGame.PlayerDataKey)!;

    /// <summary>Which day card is lit, or -1 when the popup is not shown.</summary>
    private static int LitDay(ShellGame game)
    {
        if (!game.IsActive(ShellGame.DailyPopup))
            return -1;
        var days = game.Host.Scene.FindAll<DailyRewardElementView>(includeHidden: true);
        // Pins the amounts and their order, so that index 0 stands for the card of 25, 1 for 50
        // and 2 for 75.
        Assert.Equal(["25", "50", "75"], days.Select(d => d.AmountText));
        // Also gives -1 when the popup is open but no card is lit.
        return days.FindIndex(d => d.IsToday);
    }

    /// <summary>A first launch up to its first reward, taken: the daily gift follows it.</summary>
    private static ShellGame FirstReward()
    {
        var game = Launch(null, FirstDay);
        game.AcceptAndWait();
        // Forces the clue that brings up the reward popup, with no need to play to it. Taking that
        // reward is what lets the gift follow.
        game.Get<IFindClueSystem>().ForceFindClue(Newspaper);
        Assert.True(game.IsActive(ShellGame.RewardPopup));
        game.Press(ShellGame.RewardGet);
        return game;
    }

    [Fact]
    public void A_first_launch_offers_no_gift_until_its_first_reward_is_taken()
    {
        var game = Launch(null, FirstDay);
        game.Frames(3);
        Assert.Equal(-1, LitDay(game));

        game = FirstReward();

        Assert.Equal(0, LitDay(game));
        // 15 from the first reward and 25 from the gift. The collect button has not been pressed
        // yet, so the gift is paid when it shows and not when it is closed.
        Assert.Equal(15 + 25, game.Record.Money);
        Assert.Equal("40", game.Host.Driver.Text("DailyReward/Panel/Coins/Amount"));
        // Ten o'clock on the next calendar day, not 24 hours after the gift at noon.
        Assert.Equal(new DateTime(2025, 3, 15, 10, 0, 0), game.Record.DailyRewardNextDate);
        Assert.Equal(0, game.Record.DailyRewardDay);
    }

    [Fact]
    public void The_gift_is_due_from_ten_the_next_morning()
    {
        var first = FirstReward();
        first.Press(ShellGame.DailyCollect);

        // One minute too early: no popup, and the money stays at 40.
        var early = Launch(Saved(first), new DateTime(2025, 3, 15, 9, 59, 0));
        Assert.Equal(-1, LitDay(early));
        Assert.Equal(40, early.Record.Money);

        // Starts from the first game's save again and not from the early launch, so the two cases
        // do not affect each other.
        var due = Launch(Saved(first), new DateTime(2025, 3, 15, 10, 1, 0));
        Assert.Equal(0, LitDay(due));
        Assert.Equal(65, due.Record.Money);
        // The saved day has gone on to 1 while the first card is lit a second time: 40 and another
        // 25 make 65.
        Assert.Equal(1, due.Record.DailyRewardDay);
        Assert.Equal(new DateTime(2025, 3, 16, 10, 0, 0), due.Record.DailyRewardNextDate);
    }

    [Fact]
    public void Nights_in_a_row_pay_25_25_50_75_75_and_a_day_missed_starts_again()
    {
        var game = FirstReward();
        var paid = new List<int> { 25 };
        var lit = new List<int> { LitDay(game) };
        // Launches at 10:01 on 15, 16, 17 and 18 March, each from the save of the one before, so
        // each comes one minute after its gift fell due.
        for (var day = 1; day <= 4; day++)
        {
            var before = game.Record.Money;
            game = Launch(Saved(game), new DateTime(2025, 3, 14 + day, 10, 1, 0));
            paid.Add(game.Record.Money - before);
            lit.Add(LitDay(game));
        }

        // The first card pays twice, and once the last is reached it pays again each night: cards
        // 0, 0, 1, 2, 2 give 25, 25, 50, 75, 75.
        Assert.Equal([25, 25, 50, 75, 75], paid);
        Assert.Equal([0, 0, 1, 2, 2], lit);

        // the next gift was due on the 19th at 10:00; a full day after that the streak is gone
        var late = Launch(Saved(game), new DateTime(2025, 3, 20, 10, 0, 0));
        // Exactly 24 hours past the due time already breaks the streak: the first card is lit, 25
        // is paid in place of 75, and the saved day is back at 0.
        Assert.Equal(0, LitDay(late));
        Assert.Equal(25, late.Record.Money - game.Record.Money);
        Assert.Equal(0, late.Record.DailyRewardDay);
        var next = Launch(Saved(late), new DateTime(2025, 3, 21, 10, 1, 0));
        Assert.Equal(25, next.Record.Money - late.Record.Money); // after a break the first night pays twice
        Assert.Equal(0, LitDay(next));
    }

    [Fact]
    public void Reactions_wait_while_the_gift_shows_and_resume_a_frame_after_the_tap_that_closes_it()
    {
        var game = FirstReward();
        var reactions = game.Get<IShowReactionSystem>();
        Assert.True(reactions.IsStoped);

        game.Press(ShellGame.DailyCollect);
        Assert.False(game.IsActive(ShellGame.DailyPopup));
        game.Frames(1); // the frame that sees the tap: its release must not dismiss a reaction
        Assert.True(reactions.IsStoped);
        game.Frames(1);
        Assert.False(reactions.IsStoped);
    }

    [Fact]
    public void When_nothing_is_due_the_reactions_resume_all_the_same()
    {
        var game = ShellGame.Returning();
        var reactions = game.Get<IShowReactionSystem>();
        reactions.StopSystem(); // as a reward popup leaves them
        // Nothing is due for this player, so the request shows no popup; the reactions must still
        // be released, or they would stay stopped with no popup left to close.
        game.Get<IDailyRewardSystem>().RequestFirstReward();
        game.Frames(2);
        Assert.False(reactions.IsStoped);
        Assert.Equal(-1, LitDay(game));
    }

    [Fact]
    public void The_shipped_popup_has_one_day_card_per_amount()
    {
        var game = ShellGame.Returning();
        // The presenter's count and the cards in the scene must both match the three amounts; the
        // next test shows what a missing card does.
        Assert.Equal(3, game.Get<IDailyRewardPresenter>().ElementCount);
        Assert.Equal(3, game.Host.Scene.FindAll<DailyRewardPopupView>(includeHidden: true).Single().ElementViews.Count);
    }

    [Fact]
    public void A_popup_without_a_card_for_every_amount_pays_nothing_shows_nothing_and_lets_reactions_resume()
    {
        const string record = """{ "GameStarted": true, "Money": 7, "DailyRewardDay": 1, "DailyRewardNextDate": "2025-03-14T10:00:00" }""";
        // The scene is built but the game is not started, which leaves time to destroy the third
        // card before anything counts the cards.
        var host = HeadlessGame.Create(new HeadlessOptions { StoredRecord = record, StartGame = false });
        host.Driver.Find("DailyReward/Panel/Days/Day3").Destroy();
        // Started by hand on the host's own platform and scene, with its analytics backend bound
        // in.
        var game = GameStarter.Start(host.Platform, host.Scene, testMode: true, c => c.BindInstance(host.Services.Analytics, typeof(IAnalyticsBackend)));

        host.Driver.Frames(2);
        var playerData = game.Get<Vorlen.Data.Interfaces.Player.IPlayerData>()!;
        Assert.False(host.Driver.IsActive(ShellGame.DailyPopup));
        // Money, day and due date all keep their stored values, so a gift that could not be shown
        // is neither paid nor used up.
        Assert.Equal((7, 1, new DateTime(2025, 3, 14, 10, 0, 0)), (playerData.Money, playerData.DailyRewardDay, playerData.DailyRewardNextDate));
        Assert.False(game.Get<IShowReactionSystem>()!.IsStoped);
        Assert.Contains(host.Log.ErrorLines, line => line.Contains("2 day elements for 3 amounts"));
    }
}
