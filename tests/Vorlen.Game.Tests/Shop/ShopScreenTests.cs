using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Services.Ads;
using Vorlen.Platform.StandIns;
using Vorlen.View.Shop;
using Xunit;

namespace Vorlen.Game.Tests.Shop;

/// <summary>The shop popup as the player sees it: pack texts, the sale banner and the advert entry.</summary>
public class ShopScreenTests
{
    private const string Pack1 = "Popups/Shop/Panel/Packs/Pack1";
    private const string Sale = "Popups/Shop/Panel/Sale";
    private const string Advert = "Popups/Shop/Panel/Advert";
    private const string Unavailable = "The shop is closed for now. Try again a little later.";

    private static ShopPurchaseElementView Pack(ShellGame game) => game.Find(Pack1).GetComponent<ShopPurchaseElementView>()!;

    private static ShopAdElementView AdvertEntry(ShellGame game) => game.Find(Advert).GetComponent<ShopAdElementView>()!;

    private static void OpenShop(ShellGame game)
    {
        game.Press("MainMenu/Shop");
        game.Frames(1);
        Assert.True(game.IsActive("Popups/Shop"));
    }

    [Fact]
    public void A_pack_shows_its_doubled_amount_before_the_first_purchase_and_its_plain_amount_a_frame_after_it()
    {
        using var game = ShopGame.Start();
        OpenShop(game);
        Assert.Equal("<s><color=#9AA4B0>(100)</color></s><b>200</b> coins for $0.99", Pack(game).Shown);

        game.Press(Pack1);
        game.Frames(3);

        // The doubled amount is credited, 200 for a pack of 100, and that purchase ends the
        // doubling, so the text falls back to 100.
        Assert.Equal(200, game.Record.Money);
        Assert.Equal("100 coins for $0.99", Pack(game).Shown);
        Assert.False(game.IsActive(Sale));
    }

    [Fact]
    public void While_the_store_starts_every_pack_is_disabled_and_unavailable_and_it_changes_with_the_shop_open()
    {
        // Settings can add or replace entries but not drop one, so Instant is removed by hand and
        // the game is built without ShopGame.Start, which would put it back. The five second delay
        // then really runs, and 5.5 seconds go past it.
        var settings = ShopGame.Settings((StandInSettings.StoreStartDelay, "5"));
        settings.Remove(StandInSettings.Instant);
        using var game = new ShellGame(new HeadlessOptions { StoredRecord = ShellGame.ReturningRecord(), Settings = settings });
        OpenShop(game);
        Assert.Equal(Unavailable, Pack(game).Shown);
        Assert.False(Pack(game).BuyButton.Interactable);

        game.Seconds(5.5);

        Assert.True(game.IsActive("Popups/Shop"));
        Assert.True(Pack(game).BuyButton.Interactable);
        Assert.EndsWith("coins for $0.99", Pack(game).Shown, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("failed")]
    [InlineData("never")]
    public void A_store_that_does_not_start_leaves_the_packs_unavailable(string start)
    {
        using var game = ShopGame.Start(null, (StandInSettings.StoreStart, start));
        OpenShop(game);
        game.Seconds(3);
        Assert.Equal(Unavailable, Pack(game).Shown);
        Assert.False(Pack(game).BuyButton.Interactable);
    }

    [Fact]
    public void A_language_change_with_the_shop_open_redraws_every_pack_and_the_advert_entry()
    {
        using var game = ShopGame.Start();
        game.Seconds(0.5);
        OpenShop(game);
        game.Host.SetLanguage("Russian");
        game.Frames(1);
        Assert.Equal("<s><color=#9AA4B0>(100)</color></s><b>200</b> монет за $0.99", Pack(game).Shown);
        Assert.Equal("Посмотреть рекламу: 25 монет", AdvertEntry(game).Shown);
    }

    /// <summary>
    /// The third row hides the banner through a purchase already stored in the record, the fourth
    /// through one made during the test.
    /// </summary>
    public static TheoryData<string?, bool, bool> Banners => new()
    {
        // record (null: a first launch), buy a pack, banner shown
        { null, false, true },
        { ShellGame.ReturningRecord(), false, true },
        { $$"""{ "GameStarted": true, "PurchaseAmount": 1, {{ShellGame.GiftTakenToday}} }""", false, false },
        { ShellGame.ReturningRecord(), true, false },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void The_sale_banner_shows_until_the_first_purchase(string? record, bool buy, bool shown)
    {
        // ShopGame.Start turns a null record into a returning player's, so a first launch has to
        // be built directly, without any StoredRecord.
        using var game = record is null
            ? new ShellGame(new HeadlessOptions { Settings = ShopGame.Settings() })
            : ShopGame.Start(record);
        if (record is null)
            game.AcceptAndWait();
        if (buy)
            game.Buy(ShopGame.Small);
        // Opening through the presenter gives all four rows the same way in, independent of the
        // menu button.
        game.Get<Vorlen.Logic.Interfaces.Systems.Shop.IShopPresenter>().Open();
        game.Frames(1);
        Assert.Equal(shown, game.IsActive(Sale));
    }

    [Theory]
    [InlineData("loads", true)]
    [InlineData("fails", false)]
    [InlineData("never", false)]
    public void The_advert_entry_is_offered_exactly_while_an_advert_is_loaded(string load, bool offered)
    {
        using var game = ShopGame.Start(null, (StandInSettings.AdsLoad, load));
        game.Seconds(1);
        OpenShop(game);
        // The service's loaded flag, the button and the text must agree; "fails" and "never" end
        // in the same closed state.
        Assert.Equal(offered, game.Get<IAdService>().IsLoaded.Value);
        Assert.Equal(offered, AdvertEntry(game).Button.Interactable);
        Assert.Equal(offered ? "Watch an advert: 25 coins" : Unavailable, AdvertEntry(game).Shown);
    }
}
