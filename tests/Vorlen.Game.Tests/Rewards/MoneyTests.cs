/*
 * Starts a game from a stored record with a chosen balance, or from no record at all, and changes
 * the coins through the money manager or the pay system. The outcome is then compared in up to
 * three places: the live record, the text of the coin counters in the scene, and the JSON kept in
 * the store. The helpers read the state at the moment they are called, so they are called again
 * after a change.
 */
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Systems.Money;
using Vorlen.View.Money;
using Xunit;

namespace Vorlen.Game.Tests.Rewards;

/// <summary>The coin balance: one manager changes it, every counter shows it.</summary>
public class MoneyTests
{
    /// <summary>
    /// The raw string opens with two dollar signs, so single braces are JSON and only double braces
    /// insert a value.
    /// </summary>
    private static ShellGame WithCoins(int money) =>
        new(new HeadlessOptions { StoredRecord = $$"""{ "GameStarted": true, "Money": {{money}}, {{ShellGame.GiftTakenToday}} }""" });

    /// <summary>What every coin counter of the scene shows, hidden ones included (play screen, main menu, both popups).</summary>
    private static List<string> Counters(ShellGame game) =>
        game.Host.Scene.FindAll<MoneyView>(includeHidden: true).Select(v => v.Shown).ToList();

    /// <summary>
    /// Reads the saved text and not the live record, so a change that was made but not saved would
    /// show up here.
    /// </summary>
    private static int StoredMoney(ShellGame game) =>
        Newtonsoft.Json.Linq.JObject.Parse(game.Host.Store.Get(HeadlessGame.PlayerDataKey)!).Value<int>("Money");

    [Theory]
    [InlineData("add", 5, 15)]
    [InlineData("add", 0, 10)]
    [InlineData("add", -5, 10)]          // a negative amount is ignored
    [InlineData("decrement", 4, 6)]
    [InlineData("decrement", 10, 0)]
    [InlineData("decrement", 25, 0)]     // never below 0
    [InlineData("decrement", -3, 10)]
    public void Coins_change_only_through_the_manager_and_every_counter_follows(string change, int amount, int expected)
    {
        var game = WithCoins(10);
        var counters = Counters(game);
        Assert.Equal(4, counters.Count);
        Assert.All(counters, shown => Assert.Equal("10", shown)); // the load brought the counters to the record

        var manager = game.Get<IMoneyManager>();
        if (change == "add")
            manager.Add(amount);
        else
            manager.Decrement(amount);

        Assert.Equal(expected, game.Record.Money);
        Assert.All(Counters(game), shown => Assert.Equal(expected.ToString(), shown));
        // For add -5 and decrement -3 the test asks only that the record and the counters stay at
        // 10.
        if (amount >= 0)
            Assert.Equal(expected, StoredMoney(game)); // each change is saved at once
    }

    [Theory]
    [InlineData(29, 29, 0)]
    [InlineData(30, 0, 1)]
    [InlineData(31, 1, 1)]
    public void Paying_takes_the_whole_price_then_calls_back_or_does_nothing_at_all(int money, int left, int callbacks)
    {
        var game = WithCoins(money);
        var pay = game.Get<IPaySystem>();
        var called = 0;

        // The price is 30 and having exactly 30 is enough: 29 is refused and stays 29 with no
        // callback, 30 leaves 0 and 31 leaves 1, with one callback each.
        Assert.Equal(money >= 30, pay.CheckMoney(30));
        pay.Pay(30, () => called++);

        Assert.Equal((left, callbacks), (game.Record.Money, called));
        Assert.All(Counters(game), shown => Assert.Equal(left.ToString(), shown));
    }

    [Fact]
    public void A_new_game_shows_no_coins_on_the_play_screen_and_the_main_menu()
    {
        // No stored record is given here. The main menu is read before the new game is accepted,
        // the play screen after it.
        var game = new ShellGame();
        Assert.Equal("0", game.Host.Driver.Text("MainMenu/Coins/Amount"));
        game.AcceptAndWait();
        Assert.Equal("0", game.Host.Driver.Text("ScreensMenu/Hud/Coins/Amount"));
    }
}
