/*
 * Drives the headless game through the incoming call: a quiet spell on a screen makes the phone
 * button ring, pressing it opens the offer popup, and accepting or declining ends the call.
 * OnScreen supplies the common start, a returning player resumed on a screen, with store settings
 * and a random seed to vary. Two clocks matter: Seconds plays frames and builds up the quiet
 * spell, while Host.DateTime.Advance moves the calendar that the twelve-hour spacing is measured
 * on. Results are read from the scene, the player record and the analytics events.
 */
using Pellix.Localization;
using Vorlen.Game.Tests.Settings;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Platform.StandIns;
using Vorlen.Presenter.IncomingCall;
using Vorlen.View.IncomingCall;
using Xunit;

namespace Vorlen.Game.Tests.Shop;

/// <summary>The ringing call after a quiet spell on a screen, its offer and its spacing.</summary>
public class IncomingCallTests
{
    private const string CallButton = "ScreensMenu/Hud/IncomingCall";
    private const string Popup = "Popups/IncomingCall";
    private const string Accept = "Popups/IncomingCall/Panel/Accept";
    private const string Decline = "Popups/IncomingCall/Panel/Decline";

    /// <summary>A returning player back on the Office hall, the store in the test mode.</summary>
    private static ShellGame OnScreen(int seed = 1, params (string Name, string Value)[] settings)
    {
        // First-visit texts are marked as read because an open reaction would otherwise greet the
        // player when play resumes.
        var record = ShellGame.ReturningRecordWithFirstVisitsRead("Office.0001");
        var game = new ShellGame(new HeadlessOptions { StoredRecord = record, Settings = ShopGame.Settings(settings), RandomSeed = seed });
        game.Press(ShellGame.Continue);
        game.Seconds(1);
        return game;
    }

    /// <summary>
    /// Each find restarts the quiet spell: four rounds of 80 seconds make 320 seconds without a
    /// ring, then 91 seconds with no find pass the limit of 90.
    /// </summary>
    [Fact]
    public void A_find_every_80_seconds_keeps_the_phone_quiet_and_90_quiet_seconds_on_a_screen_ring_it()
    {
        using var game = OnScreen();
        var clue = game.Get<IClueRepository>().GetAllClues()[0];
        for (var i = 0; i < 4; i++)
        {
            game.Seconds(80);
            Assert.False(game.IsActive(CallButton));
            game.Get<IFindClueStream>().OnNext(clue);
        }
        game.Seconds(91);
        Assert.True(game.IsActive(CallButton));
        // The next allowed time is set at the ring, about a second before this check, hence the
        // tolerance of two seconds.
        Assert.Equal(game.Host.DateTime.Now.AddHours(12), game.Record.NextIncomingCallTime, TimeSpan.FromSeconds(2));
        Assert.Single(game.Events("IncomingCall.Show"));
    }

    /// <summary>
    /// The first case looks while the sound still plays, the second two seconds after it has ended;
    /// the button must shake in both.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(IncomingCallPresenter.RingSoundSeconds + 2)]
    public void The_waiting_call_shakes_its_phone_in_rings_is_heard_a_few_rings_and_falls_still_when_pressed(double waited)
    {
        using var game = OnScreen();
        game.Seconds(91);
        Assert.True(game.IsActive(CallButton));
        Assert.True(Heard(game));
        var button = game.Find(CallButton).GetComponent<IncomingCallButton>()!;
        game.Seconds(waited);

        Assert.Equal(waited < IncomingCallPresenter.RingSoundSeconds, Heard(game)); // a few rings, then only the button shakes on
        var shaking = 0;
        // One whole shaking period at 60 frames a second, so the share of shaking frames does not
        // depend on where in the period the count starts.
        var frames = (int)(IncomingCallButton.PeriodSeconds * 60);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Frames(1);
            shaking += button.IsShaking ? 1 : 0;
        }
        // For a period of 2 seconds, say, that would be 120 frames, of which 20 to 60 may shake.
        Assert.InRange(shaking, frames / 6, frames / 2); // two short rings and a pause in every period

        game.Press(CallButton);
        game.Frames(1);
        Assert.False(Heard(game));
        var phone = game.Find(CallButton + "/Icon").Rect;
        // A press can land in the middle of a shake, so the icon must be put back to no rotation
        // and its normal scale.
        Assert.Equal(0f, phone.Rotation);
        Assert.Equal(System.Numerics.Vector2.One, phone.LocalScale);
    }

    private static bool Heard(ShellGame game) => game.Find("Audio/IncomingCall").GetComponent<Vorlen.View.Sound.AudioSource>()!.IsPlaying;

    [Theory]
    [InlineData("menu")]
    [InlineData("store down")]
    public void No_call_rings_in_a_menu_or_without_a_store(string where)
    {
        // The store's failure has to be set before the game starts, whereas the menu case starts
        // normally and then leaves the screen.
        using var game = where == "store down" ? OnScreen(1, (StandInSettings.StoreStart, "failed")) : OnScreen();
        if (where == "menu")
            game.Press(ShellGame.MenuButton);
        // Longer than the 90 quiet seconds that would ring the phone on a screen with a working
        // store.
        game.Seconds(100);
        Assert.False(game.IsActive(CallButton));
        // Rules out a call that rang and was hidden again before the check.
        Assert.Empty(game.Events("IncomingCall.Show"));
    }

    [Fact]
    public void A_declined_call_does_not_ring_again_before_twelve_hours_from_its_ring()
    {
        using var game = OnScreen();
        game.Seconds(91);
        game.Seconds(3600); // left ringing an hour: the spacing runs from the ring
        game.Host.DateTime.Advance(TimeSpan.FromHours(1));
        game.TakeRewards(); // the hour's play earned a reward
        game.Press(CallButton);
        game.Frames(1);
        Assert.True(game.IsActive(Popup));
        Assert.False(game.IsActive(CallButton));
        game.Press(Decline);
        game.Frames(1);
        Assert.False(game.IsActive(Popup));
        Assert.Contains(game.Events("IncomingCall.Answer"), l => l.Contains("false", StringComparison.OrdinalIgnoreCase));

        // The calendar now stands 1 + 10.9 = 11.9 hours after the ring, so even 100 quiet seconds
        // bring no call.
        game.Host.DateTime.Advance(TimeSpan.FromHours(10.9));
        game.Seconds(100);
        Assert.False(game.IsActive(CallButton));
        // At 12.1 hours after the ring the call is allowed, and the quiet spell is already long
        // enough to ring within a second. Spacing counted from the decline would still have an
        // hour to go.
        game.Host.DateTime.Advance(TimeSpan.FromHours(0.2));
        game.Seconds(1);
        Assert.True(game.IsActive(CallButton));
    }

    [Fact]
    public void Accepting_buys_the_call_offer_plain_and_leaves_the_first_pack_bonus()
    {
        using var game = OnScreen();
        game.Seconds(91);
        var money = game.Record.Money;
        game.Press(CallButton);
        game.Frames(1);
        game.Press(Accept);
        game.Frames(4);
        // The offer's plain amount; a doubled one would be 1000. The purchase count staying at 0
        // keeps the bonus for the first coin pack.
        Assert.Equal(500, game.Record.Money - money);
        Assert.Equal(0, game.Record.PurchaseAmount);
        Assert.Contains(game.Events("Purchase.Initiate"), l => l.Contains(ShopGame.Offer, StringComparison.Ordinal));
        Assert.Contains(game.Events("IncomingCall.Answer"), l => l.Contains("true", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    public void The_offer_text_follows_the_test_group_drawn_once_per_run(int seed)
    {
        using var game = OnScreen(seed);
        var popups = game.Get<Vorlen.Presenter.Interfaces.IncomingCall.IIncomingCallPopupPresenter>();
        // Shown twice on purpose: the group must be drawn and reported once, which the single
        // analytics line below confirms.
        popups.Show();
        popups.Show();
        // The group is read back from the record instead of being predicted from the seed, so the
        // test holds for whichever group a seed draws.
        var group = game.Record.AbGroup[InAppIncomingCallTextService.AbGroupName];
        var expected = SettingsWorld.Expected(LanguageCode.English, InAppIncomingCallTextService.GroupKeys[group])
            .Replace("%price%", "$1.99", StringComparison.Ordinal).Replace("%coins%", "500", StringComparison.Ordinal);
        Assert.Equal(expected, game.Find(Popup).GetComponent<IncomingCallPopup>()!.Shown);
        var properties = ((Vorlen.Platform.Services.Analytics.JsonLinesAnalyticsBackend)game.Host.Services.Analytics).Lines
            .Where(l => l.Contains("IncomingCallTestGroup", StringComparison.Ordinal)).ToList();
        Assert.Single(properties);
        Assert.Contains($"Group_{group}", properties[0], StringComparison.Ordinal);

        // The group read earlier is used again, so the translated text must come from the same
        // group after the language changes.
        game.Host.SetLanguage("Russian");
        popups.Show();
        Assert.Equal(
            SettingsWorld.Expected(LanguageCode.Russian, InAppIncomingCallTextService.GroupKeys[group])
                .Replace("%price%", "$1.99", StringComparison.Ordinal).Replace("%coins%", "500", StringComparison.Ordinal),
            game.Find(Popup).GetComponent<IncomingCallPopup>()!.Shown);
    }
}
