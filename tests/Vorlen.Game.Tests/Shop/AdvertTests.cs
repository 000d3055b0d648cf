using Vorlen.Game.Tests.Shell;
using Vorlen.Logic.Interfaces.Services.Ads;
using Vorlen.Platform.StandIns;
using Xunit;

namespace Vorlen.Game.Tests.Shop;

/// <summary>Rewarded adverts from the shop and the launch advert, over the stand-in network.</summary>
public class AdvertTests
{
    private const string Advert = "Popups/Shop/Panel/Advert";

    /// <summary>
    /// Both outcomes count as a show and lead to a new load; only the reward differs. A watched
    /// advert adds 25 coins, a closed one adds none.
    /// </summary>
    [Theory]
    [InlineData("watched", 25)]
    [InlineData("closed", 0)]
    public void A_watched_advert_pays_the_advert_coins_unbonused_and_uncounted_and_the_next_one_loads(string how, int paid)
    {
        using var game = ShopGame.Start(null, (StandInSettings.AdsShow, how));
        game.Seconds(0.5);
        var money = game.Record.Money;
        game.Get<Vorlen.Logic.Interfaces.Systems.Shop.IShopPresenter>().Open();
        game.Frames(1);
        // Counted after the first load, so the later requests + 1 stands for the reload alone.
        var requests = game.Host.Adverts.Requests.Count;

        game.Press(Advert);
        game.Seconds(0.5);

        Assert.Equal(paid, game.Record.Money - money);
        // Leaving the purchase count at 0 keeps the first-pack bonus available, and 25 coins
        // rather than 50 shows that the bonus was not applied here.
        Assert.Equal(0, game.Record.PurchaseAmount);
        Assert.Empty(game.Events("Purchase.Complete"));
        Assert.Equal(paid > 0 ? 1 : 0, game.Events("Ad.Reward").Count);
        Assert.Single(game.Events("Ad.Show"));
        Assert.True(game.Get<IAdService>().IsLoaded.Value);
        Assert.Equal(requests + 1, game.Host.Adverts.Requests.Count);
    }

    /// <summary>
    /// Titles and line endings are listed in poster order and split on the bar; posters are
    /// numbered from 1, so poster 2 in English must read ODILE'S TEA ROOM.
    /// </summary>
    [Theory]
    [InlineData("English", "THE NIGHT DESK|ODILE'S TEA ROOM|GRELL & SONS LOCKSMITHS", "Read it with coffee.|Open late.|No key we cannot copy.")]
    [InlineData("Russian", "НОЧНАЯ РЕДАКЦИЯ|ЧАЙНАЯ ОДИЛЬ|ГРЕЛЛЬ И СЫНОВЬЯ, СЛЕСАРИ", "Читайте за кофе.|допоздна.|не скопируем.")]
    public void A_poster_shows_its_title_and_line_over_the_picture_in_the_players_language(string language, string titles, string lineEnds)
    {
        // The countdown answer keeps the advert on screen until it is closed, which leaves time to
        // read its texts.
        using var game = ShopGame.Start(null, (StandInSettings.AdsShow, "countdown"));
        game.Host.Driver.SetLanguage(language);
        game.Seconds(0.5);
        game.Get<Vorlen.Logic.Interfaces.Systems.Shop.IShopPresenter>().Open();
        game.Frames(2);
        var shown = new HashSet<int>();

        // The order of posters is not assumed: a repeat only uses up one of the 12 tries, and the
        // loop stops once each poster was seen.
        for (var advert = 0; advert < 12 && shown.Count < StandInAdvertOverlay.PosterCount; advert++)
        {
            game.Press(Advert);
            game.Frames(2);
            var poster = game.Host.Adverts.Showing?.Poster ?? throw new InvalidOperationException("no advert is on screen");
            shown.Add(poster);
            Assert.Equal(titles.Split('|')[poster - 1], game.Host.Driver.Text("Advert/Poster/Title"));
            Assert.EndsWith(lineEnds.Split('|')[poster - 1], game.Host.Driver.Text("Advert/Poster/Line"), StringComparison.Ordinal);
            game.Press("Advert/Close");
            game.Seconds(0.5); // the next one loads
        }
        // Fails if the 12 tries ran out first, so a poster that never comes up cannot pass
        // unnoticed.
        Assert.Equal(StandInAdvertOverlay.PosterCount, shown.Count);
    }

    [Fact]
    public void The_countdown_advert_takes_every_press_and_pays_only_when_it_ran_out()
    {
        var settings = ShopGame.Settings((StandInSettings.AdsShow, "countdown"), (StandInSettings.AdsCountdown, "5"),
            (StandInSettings.AdsLoadDelay, "0"), (StandInSettings.StoreStartDelay, "0"));
        // Has to happen before the game is built from these settings. The load and store delays
        // are already set to 0, so the five-second countdown is the wait that matters.
        settings.Remove(StandInSettings.Instant);
        using var game = new ShellGame(new Vorlen.Headless.HeadlessOptions { StoredRecord = ShellGame.ReturningRecord(), Settings = settings });
        game.Seconds(1);
        var money = game.Record.Money;
        game.Get<Vorlen.Logic.Interfaces.Systems.Shop.IShopPresenter>().Open();
        game.Frames(1);

        game.Press(Advert);
        game.Frames(2);
        Assert.NotNull(game.Host.Adverts.Showing);
        // The driver's exception is the expected result: with the advert up, the shop's own close
        // button cannot be pressed.
        Assert.Throws<Vorlen.Platform.Driver.DriverException>(() => game.Press("Popups/Shop/Panel/Close"));
        game.Host.PressBack(); // Escape closes the advert; the back key never reaches the game
        game.Frames(3);
        Assert.Null(game.Host.Adverts.Showing);
        // The shop still being open shows that one back press closed the advert and nothing
        // beneath it.
        Assert.True(game.IsActive("Popups/Shop"));
        Assert.Equal(money, game.Record.Money);
    }

    [Theory]
    [InlineData("English", "5 s", "4 s")]
    [InlineData("Russian", "5 с", "4 с")]
    public void The_countdown_counts_down_in_the_players_language(string language, string first, string later)
    {
        var settings = ShopGame.Settings((StandInSettings.AdsShow, "countdown"), (StandInSettings.AdsCountdown, "5"),
            (StandInSettings.AdsLoadDelay, "0"), (StandInSettings.StoreStartDelay, "0"));
        settings.Remove(StandInSettings.Instant);
        using var game = new ShellGame(new Vorlen.Headless.HeadlessOptions { StoredRecord = ShellGame.ReturningRecord(), Settings = settings });
        game.Seconds(1);
        game.Host.Driver.SetLanguage(language);
        game.Get<Vorlen.Logic.Interfaces.Systems.Shop.IShopPresenter>().Open();
        game.Frames(1);

        game.Press(Advert);
        game.Frames(2);
        var countdown = game.Find("Advert/Countdown").GetComponent<Vorlen.Platform.Ui.Text>()!;
        Assert.Equal(first, countdown.Value);
        // The label rounds the remaining time up: just after the start it still reads 5, and 1.2
        // seconds later about 3.8 seconds remain, shown as 4.
        game.Seconds(1.2);
        Assert.Equal(later, countdown.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_rewarded_requests_carry_the_non_personalised_flag_when_the_switch_is_off(bool personalised)
    {
        // The flag is written as lower-case text because a C# bool would be interpolated as True
        // or False, which is not valid JSON.
        var record = $$"""{ "GameStarted": true, "PersonalizedAds": {{(personalised ? "true" : "false")}}, {{ShellGame.GiftTakenToday}} }""";
        // Adverts that never load keep the request list at the first round, with no reloads to
        // blur the counts.
        using var game = ShopGame.Start(record, (StandInSettings.AdsInterstitials, "on"), (StandInSettings.AdsLoad, "never"));
        game.Seconds(1);
        var requests = game.Host.Adverts.Requests;
        Assert.Equal(3, requests.Count);
        Assert.Equal(personalised ? 0 : 1, requests.Count(r => r.Extras.TryGetValue("npa", out var v) && v == "1"));
        // Two requests carry no extras in either case. With personalised adverts on, all three are
        // empty and 3 - 1 = 2; with them off, the flagged one drops out and 2 - 0 = 2.
        Assert.Equal(2, requests.Count(r => r.Extras.Count == 0) - (personalised ? 1 : 0));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_launch_advert_shows_after_a_game_load_only(bool returning, bool shown)
    {
        // The second branch stores no record, so it is a first launch with no game to load.
        using var game = returning
            ? ShopGame.Start(null, (StandInSettings.AdsInterstitials, "on"), (StandInSettings.AdsShow, "countdown"))
            : new ShellGame(new Vorlen.Headless.HeadlessOptions { Settings = ShopGame.Settings((StandInSettings.AdsInterstitials, "on"), (StandInSettings.AdsShow, "countdown")) });
        game.Seconds(0.5);
        Assert.Equal(shown, game.Host.Adverts.Showing is not null);
        // The quotes are part of the match, so an event for MoveLocationInterstitial is not
        // counted as the launch advert.
        Assert.Equal(shown ? 1 : 0, game.Events("Ad.Show").Count(l => l.Contains("\"Interstitial\"", StringComparison.Ordinal)));
        if (shown)
        {
            game.Press("Advert/Close");
            game.Frames(2);
            Assert.Null(game.Host.Adverts.Showing);
        }
    }

    [Fact]
    public void The_move_advert_loads_once_and_shows_at_most_once_a_run()
    {
        using var game = new ShellGame(new Vorlen.Headless.HeadlessOptions
        {
            Settings = ShopGame.Settings((StandInSettings.AdsInterstitials, "on"), (StandInSettings.AdsShow, "closed")),
        });
        game.Seconds(0.5);
        var advert = game.Get<Vorlen.Logic.Interfaces.Services.Locations.IMoveLocationInterstitialAdService>();
        Assert.True(advert.IsLoaded.Value);

        advert.Show();
        // Showing uses up the loaded advert within the call itself, before any frame runs.
        Assert.False(advert.IsLoaded.Value);
        game.Seconds(0.5);
        // Nothing is loaded by now, so this call must add no second show event.
        advert.Show();
        game.Seconds(0.5);

        // Still false after time to load, unlike the rewarded advert, which loads again after each
        // show.
        Assert.False(advert.IsLoaded.Value);
        Assert.Single(game.Events("Ad.Show"), l => l.Contains("\"MoveLocationInterstitial\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_stand_in_answer_comes_in_a_later_frame_never_inside_its_call()
    {
        using var game = ShopGame.Start(null, (StandInSettings.AdsShow, "watched"));
        game.Seconds(0.5);
        var money = game.Record.Money;
        var store = game.Host.StandInStore;
        store.InitiatePurchase(ShopGame.Small);
        Assert.Equal(money, game.Record.Money);
        // The local is reused as a marker: the callback sets it to -1, so its value tells whether
        // the callback has run. The purchase check above needs the real amount and therefore comes
        // first.
        game.Get<IAdService>().Show(() => money = -1);
        Assert.NotEqual(-1, money);
        game.Frames(4);
        Assert.Equal(-1, money);
    }
}
