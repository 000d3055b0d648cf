using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Platform.StandIns;
using Xunit;

namespace Vorlen.Game.Tests.Shop;

public class PurchaseFlowTests
{
    /// <summary>
    /// The two arrays run in parallel: the purchase at an index must credit the amount at the same
    /// index, so a row describes one player's purchases in order.
    /// </summary>
    public static TheoryData<string[], int[]> Purchases => new()
    {
        // the first coin pack pays double, the next one plain
        { [ShopGame.Small, ShopGame.Small], [200, 100] },
        { [ShopGame.Medium, ShopGame.Small], [600, 100] },
        // the call offer pays plain and leaves the bonus for the first pack
        { [ShopGame.Offer, ShopGame.Small, ShopGame.Small], [500, 200, 100] },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void The_first_coin_pack_pays_double_and_the_call_offer_never_does(string[] products, int[] credited)
    {
        using var game = ShopGame.Start();
        for (var i = 0; i < products.Length; i++)
        {
            // Taken anew for each purchase, so every amount is checked by itself and not only the
            // sum.
            var before = game.Record.Money;
            game.Buy(products[i]);
            Assert.Equal(credited[i], game.Record.Money - before);
        }
        // Only coin packs count: the row with one offer and two packs ends at 2, though all three
        // purchases are reported as complete.
        Assert.Equal(products.Count(p => p != ShopGame.Offer), game.Record.PurchaseAmount);
        Assert.Equal(products.Length, game.Events("Purchase.Complete").Count);
        // Each credited purchase has been confirmed to the store, so nothing is left to deliver
        // again.
        Assert.Empty(game.Host.StandInStore.Pending);
    }

    [Fact]
    public void A_delivered_product_the_game_does_not_sell_credits_nothing_and_stays_pending_across_a_restart()
    {
        // The store delivers this product whatever was asked for, so buying the small pack brings
        // an id that the game cannot credit.
        using var game = ShopGame.Start(null, (StandInSettings.StoreAnswer, "deliver:vessa.unknown_pack"));
        var money = game.Record.Money;

        game.Buy(ShopGame.Small);

        Assert.Equal(money, game.Record.Money);
        Assert.Equal(0, game.Record.PurchaseAmount);
        Assert.Empty(game.Events("Purchase.Complete"));
        Assert.Contains(game.Host.Log.ErrorLines, l => l.Contains("vessa.unknown_pack", StringComparison.Ordinal));
        // Left unconfirmed, the delivery stays with the store and can be offered again at the next
        // start.
        Assert.Equal(["vessa.unknown_pack"], game.Host.StandInStore.Pending);

        // Without clearing, the error from the first delivery would satisfy the check after the
        // restart.
        game.Host.Log.Clear();
        game.Host.Restart();
        game.Frames(3);
        Assert.Contains(game.Host.Log.ErrorLines, l => l.Contains("vessa.unknown_pack", StringComparison.Ordinal));
        Assert.Equal(["vessa.unknown_pack"], game.Host.StandInStore.Pending);
        Assert.Equal(money, game.Record.Money);
    }

    [Fact]
    public void The_first_purchase_is_counted_on_disk_at_once_and_after_a_restart_the_next_pack_pays_plain()
    {
        using var game = ShopGame.Start();
        game.Buy(ShopGame.Small);
        // Writes out what the store holds before the saved record is read, while the first game is
        // still running.
        game.Host.Store.Flush();
        Assert.Contains("\"PurchaseAmount\": 1", game.Host.Store.Get(HeadlessGame.PlayerDataKey), StringComparison.Ordinal);

        game.Host.Restart();
        game.Frames(3);
        var before = game.Record.Money;
        game.Buy(ShopGame.Small);
        // 100 and not 200: the bonus was spent before the restart, and the reloaded count
        // remembers it.
        Assert.Equal(100, game.Record.Money - before);
        Assert.Equal(2, game.Record.PurchaseAmount);
    }

    [Theory]
    [InlineData("cancel", "UserCancelled")]
    [InlineData("fail", "PaymentDeclined")]
    public void A_failed_purchase_changes_nothing_and_reports_the_reason(string answer, string reason)
    {
        using var game = ShopGame.Start(null, (StandInSettings.StoreAnswer, answer));
        var money = game.Record.Money;
        game.Buy(ShopGame.Small);
        Assert.Equal(money, game.Record.Money);
        Assert.Equal(0, game.Record.PurchaseAmount);
        Assert.Contains(game.Events("Purchase.Fail"), l => l.Contains(reason, StringComparison.Ordinal));
        // The attempt is still reported once as initiated, even though it ends in a failure.
        Assert.Single(game.Events("Purchase.Initiate"));
    }

    [Theory]
    [InlineData("failed")]
    [InlineData("never")]
    public void A_store_that_does_not_start_stays_unavailable(string start)
    {
        using var game = ShopGame.Start(null, (StandInSettings.StoreStart, start));
        // Ample time for a start, so the store is unavailable here and not merely slow.
        game.Seconds(5);
        Assert.False(game.Get<IPurchaseSystem>().IsInitialized.Value);
        Assert.Null(game.Get<IPurchaseSystem>().Controller);
    }

    [Theory]
    [InlineData("Buy", 200)]
    [InlineData("Cancel", 0)]
    [InlineData("Escape", 0)]
    public void The_confirm_dialog_answers_in_a_later_frame(string answer, int credited)
    {
        using var game = ShopGame.Start(null, (StandInSettings.StoreAnswer, "dialog"));
        var money = game.Record.Money;
        game.Buy(ShopGame.Small);
        var dialog = game.Host.Dialogs.Open;
        Assert.NotNull(dialog);
        Assert.Contains("no money is charged", dialog.Body, StringComparison.Ordinal);
        // The dialog names 200 coins because this is the first pack and its double payment is
        // already included.
        Assert.StartsWith("200 coins\nPrice: $0.99\n", dialog.Body, StringComparison.Ordinal);

        if (answer == "Escape")
            game.Host.PressBack();
        else
            Assert.True(game.Host.Dialogs.Answer(answer));
        // The dialog closes within the answering call, while the purchase result arrives in the
        // frames that follow.
        Assert.Null(game.Host.Dialogs.Open);
        if (answer != "Escape")
            Assert.Equal(money, game.Record.Money); // nothing inside the answering call
        game.Frames(3);

        Assert.Equal(credited, game.Record.Money - money);
        // Cancel and Escape each report one failure; a confirmed purchase reports none.
        Assert.Equal(credited == 0 ? 1 : 0, game.Events("Purchase.Fail").Count);
        // The Escape that closed the dialog must not also bring up the quit question over the main
        // menu.
        Assert.False(game.IsActive("MainMenu") && game.IsActive("QuitGame"));
    }

    /// <summary>
    /// The coins depend on earlier purchases: the small pack is named as 200 with none before and
    /// 100 with one. The offer is named as 500 even with none before, since it is never doubled.
    /// </summary>
    [Theory]
    [InlineData(ShopGame.Small, "English", "USD", 0, "200 coins\nPrice: $0.99")]
    [InlineData(ShopGame.Small, "English", "USD", 1, "100 coins\nPrice: $0.99")]
    [InlineData(ShopGame.Medium, "Russian", "RUB", 0, "600 монет\nЦена: 199р")]
    [InlineData(ShopGame.Offer, "English", "EUR", 0, "500 coins\nPrice: 1.5 EUR")]
    public void The_confirm_dialog_names_the_pack_by_the_coins_it_credits_and_its_price_as_the_shop_shows_them(
        string productId, string language, string currency, int purchasesBefore, string named)
    {
        var record = $$"""{ "GameStarted": true, "PurchaseAmount": {{purchasesBefore}}, {{ShellGame.GiftTakenToday}} }""";
        using var game = ShopGame.Start(record, (StandInSettings.StoreAnswer, "dialog"), (StandInSettings.StoreCurrency, currency));
        game.Host.Driver.SetLanguage(language);
        game.Buy(productId);

        // If no dialog opened, the empty text fails the next check with a readable message instead
        // of a null reference.
        var body = game.Host.Dialogs.Open?.Body ?? "";
        // The added line break makes the price match to its end, so extra digits or a further
        // currency sign would fail.
        Assert.StartsWith(named + "\n", body, StringComparison.Ordinal);
        Assert.DoesNotContain(productId, body, StringComparison.Ordinal);
    }
}
