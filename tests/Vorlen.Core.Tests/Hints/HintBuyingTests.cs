/*
 * Runs hint purchases through the real HintSystem in a ClueWorld and reads the outcome from the
 * player's data, the reactive containers and the journal of reports and saves. The badge tests
 * build an AvailableHintAmountPresenter by hand over a recording view, so they see each amount as
 * it is drawn. The money container links the two halves: a purchase changes it, and the presenter
 * redraws from it.
 */
using Vorlen.Core.Tests.Clues;
using Vorlen.Data.Models;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Systems.Hints;
using Vorlen.Presenter.Hints;
using Vorlen.Presenter.Interfaces.Hints;
using Xunit;

namespace Vorlen.Core.Tests.Hints;

/// <summary>Paying for hints, the shop instead when the coins are short, and the badge of hints the coins buy.</summary>
public class HintBuyingTests
{
    private static HintEntity Hint(string id, int price = 25, bool repeat = false, string? screen = ClueWorld.Office) =>
        new() { Id = id, TextKey = id, Screen = screen, Locations = ["Office"], Price = price, Repeat = repeat };

    /// <summary>
    /// The coins are set on the player's data through the constructor, and the Office screen is
    /// opened so that the hints made above have a current place to match.
    /// </summary>
    private static ClueWorld World(int coins, params HintEntity[] hints) =>
        new ClueWorld(data => data.Hints.AddRange(hints), player => player.Money = coins).Open(ClueWorld.Office);


    [Fact]
    public void With_30_coins_a_25_coin_hint_is_bought_recorded_shown_reported_and_saved()
    {
        var world = World(30, Hint("h"));

        world.Game.Get<HintSystem>()!.Show(false);

        // 30 - 25 leaves 5, and the stored data and the container that the badge reads must agree
        // on it.
        Assert.Equal(5, world.Player.Money);
        Assert.Equal(5, world.Game.Get<PlayerMoneyContainer>()!.Money.Value);
        Assert.Equal(["h"], world.Player.UsedHints);
        Assert.Equal("h", world.Game.Get<OpenedHintContainer>()!.Hint.Value?.Id);
        // the coins are saved as they go, then the hint is reported and saved
        Assert.Equal(["save", "report Hint.Show h,Office,Office.0001", "save"], world.Journal);

        world.Game.Get<HintSystem>()!.Close();
        Assert.Null(world.Game.Get<OpenedHintContainer>()!.Hint.Value);
    }

    [Fact]
    public void With_20_coins_the_shop_opens_and_nothing_is_taken_or_recorded()
    {
        var world = World(20, Hint("h"));

        world.Game.Get<HintSystem>()!.Show(false);

        Assert.Equal(20, world.Player.Money);
        Assert.Empty(world.Player.UsedHints);
        Assert.Null(world.Game.Get<OpenedHintContainer>()!.Hint.Value);
        // the shop's opening is the one thing reported
        Assert.Equal(["report Shop.Open"], world.Journal);
    }

    [Fact]
    public void Every_purchase_is_paid_a_repeated_hint_each_time_and_a_press_without_a_hint_costs_nothing()
    {
        // Without a screen of its own the hint is reported with its location alone, hence
        // "again,Office" below.
        var world = World(100, Hint("again", price: 30, repeat: true, screen: null));
        var hints = world.Game.Get<HintSystem>()!;

        hints.Show(false);
        hints.Show(false);
        // Two purchases at 30 each: 100 - 60 = 40, and the id is recorded once per purchase.
        Assert.Equal(40, world.Player.Money);
        Assert.Equal(["again", "again"], world.Player.UsedHints);
        Assert.Contains("report Hint.Show again,Office", world.Journal);

        hints.Show(true); // no photo hint in this case
        Assert.Equal(40, world.Player.Money);
        Assert.Equal(2, world.Player.UsedHints.Count);
        Assert.DoesNotContain("report Shop.Open", world.Journal);
    }

    /// <summary>The badge counts with the first hint's price (25 without hints); a price of 0 shows 0.</summary>
    [Theory]
    [InlineData(24, 25, true, 0)]
    [InlineData(25, 25, true, 1)]
    [InlineData(74, 25, true, 2)]
    [InlineData(30, 5, true, 6)]
    [InlineData(60, 0, true, 0)]
    [InlineData(60, 0, false, 2)]
    public void The_badge_shows_how_many_hints_the_coins_buy(int coins, int firstPrice, bool withHints, int shown)
    {
        var data = new GameData();
        // The second hint costs 1 so that a count by the cheapest price would fail: 74 coins would
        // then show 74, not 74 / 25 = 2 in whole hints.
        if (withHints)
            data.Hints.AddRange([Hint("first", firstPrice), Hint("cheaper", 1)]);
        var money = new PlayerMoneyContainer(new Vorlen.Data.Player.PlayerData { Money = coins });
        var badge = new Badge();

        // The same badge is passed twice, so one drawing at construction must reach both entries
        // of the list and record the amount two times.
        using var presenter = new AvailableHintAmountPresenter([badge, badge], money, new FixedGameData(data));

        Assert.Equal([shown, shown], badge.Shown);
    }

    [Fact]
    public void The_badge_follows_a_purchase_at_once_and_is_drawn_again_after_a_load()
    {
        var world = World(50, Hint("h"));
        var badge = new Badge();
        using var presenter = new AvailableHintAmountPresenter([badge], world.Game.Get<PlayerMoneyContainer>()!, new FixedGameData(world.Content));
        Assert.Equal([2], badge.Shown);

        world.Game.Get<HintSystem>()!.Show(false);
        Assert.Equal([2, 1], badge.Shown);

        // The amount is still 1 (25 coins left at 25 each), so the repeated entry proves that a
        // load redraws even without a change of money.
        presenter.PostGameLoad();
        Assert.Equal([2, 1, 1], badge.Shown);
    }

    private sealed class Badge : IAvailableHintView
    {
        /// <summary>
        /// Keeps each drawn amount in order, repeats included, which lets the tests tell a redraw
        /// from no call.
        /// </summary>
        public List<int> Shown { get; } = [];

        public void SetAvailableAmount(int amount) => Shown.Add(amount);
    }
}
