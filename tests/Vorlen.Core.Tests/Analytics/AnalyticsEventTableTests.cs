/*
 * Pins the exact text of what each topic system reports. Every case gets a fresh Topics, acts on
 * its systems, and compares the calls gathered by RecordingAnalytics with the expected list,
 * including their order. Topics also holds the player, screen and save objects that some systems
 * read or write. Opening riddles is tested apart, because its result depends on a count kept in
 * the player data across calls and restarts.
 */
using Vorlen.Data.Models;
using Vorlen.Data.Player;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Systems.Counters;
using Vorlen.Logic.Interfaces.Analytics;
using Xunit;

namespace Vorlen.Core.Tests.Analytics;

/// <summary>Every reported event with its exact name, property keys and value formats.</summary>
public class AnalyticsEventTableTests
{
    /// <summary>
    /// Holds the state shared by the systems of one case. It is public because the public theory
    /// data names it in its type.
    /// </summary>
    public sealed class Topics
    {
        public readonly RecordingAnalytics Analytics = new();
        public readonly PlayerData Player = new();
        public readonly OpenedScreenContainer Screen = new();
        public readonly SaveStream Save = new();

        /// <summary>
        /// Takes the recorder as an argument, so that a test can build a second system with new
        /// analytics over the same player and save stream, as after a restart.
        /// </summary>
        public RiddleAnalyticsSystem Riddle(IAnalyticsSystem analytics) =>
            new(analytics, new LimitedActionSystem(Save, new ActionCounterSystem(Player)));

        /// <summary>
        /// This property and those below build a new system at each access, so anything that must
        /// last between two calls has to live in the shared fields above.
        /// </summary>
        public AdAnalyticsSystem Ad => new(Analytics);
        public ClueAnalyticsSystem Clue => new(Analytics);
        public FacebookShareAnalyticsSystem Share => new(Analytics);
        public HintAnalyticsSystem Hint => new(Analytics);
        public HintLightAnalyticsSystem HintLight => new(Analytics);
        /// <summary>
        /// Also gets the screen container, from which the call events take their Last Opened Screen
        /// value.
        /// </summary>
        public IncomingCallAnalyticsSystem Call => new(Analytics, Screen);
        public NotificationAnalyticsSystem Notification => new(Analytics);
        public OffersAnalyticsSystem Offers => new(Analytics);
        public PurchaseAnalyticsSystem Purchase => new(Analytics);
        public RateAppAnalyticsSystem RateApp => new(Analytics);
        public SelectMurdererAnalyticsSystem Murderer => new(Analytics);
    }

    /// <summary>
    /// Each row holds a label, the action and the expected calls in order. Empty values are not all
    /// treated alike: an empty post id or screen drops its key, while a null location is still sent
    /// as "Location=".
    /// </summary>
    public static TheoryData<string, Action<Topics>, string[]> Cases => new()
    {
        { "ad show", t => t.Ad.AdShow("Local", "Interstitial"), ["event Ad.Show {Network=Local, Banner=Interstitial}"] },
        { "ad reward", t => t.Ad.AdRewardEarned("Local"), ["event Ad.Reward {Network=Local}"] },
        { "ad click", t => t.Ad.AdClicked("Local"), ["event Ad.Clicked {Network=Local}"] },
        {
            "item that is also a clue", t => { t.Clue.FindItem("clue.knife"); t.Clue.FindClue("clue.knife"); },
            ["event Clue.Find.Item {Id=clue.knife}", "event Clue.Find.Pure {Id=clue.knife}"]
        },
        { "photo", t => t.Clue.FindPhoto("photo.1"), ["event Clue.Find.Photo {Id=photo.1}"] },
        { "fake", t => t.Clue.FindFakeClue("fake.1"), ["event Clue.Find.Fake {Id=fake.1}"] },
        { "share start", t => t.Share.Share(), ["event Facebook.Share.Start"] },
        { "share cancel", t => t.Share.Cancel(), ["event Facebook.Share.Cancel"] },
        { "share success", t => t.Share.Success("p7"), ["event Facebook.Share.Success {PostId=p7}"] },
        { "share success without post", t => t.Share.Success(""), ["event Facebook.Share.Success"] },
        { "share error", t => t.Share.Error("denied"), ["event Facebook.Share.Error {Message=denied}"] },
        { "hint", t => t.Hint.ShowHint("hint.1", "Office", "Office.Desk"), ["event Hint.Show {Id=hint.1, Location=Office, Screen=Office.Desk}"] },
        { "hint without screen or location", t => t.Hint.ShowHint("hint.2", null, ""), ["event Hint.Show {Id=hint.2, Location=}"] },
        { "hint light", t => t.HintLight.ShowHintLight(), ["event HintLight.Show"] },
        {
            "incoming call", t =>
            {
                // Set before the calls, since each event carries the screen that is open at that
                // time. The id holds both a dot and an underscore and must arrive unchanged.
                t.Screen.CurrentScreenStateId = "Office.Desk_lamp";
                t.Call.ShowCallButton();
                t.Call.ClickCallButton();
                // Booleans are sent in .NET's own spelling, so false becomes "False" with a
                // capital.
                t.Call.Answer(false);
                // Sets a user property instead of logging an event, and 3 is sent as "Group_3".
                t.Call.SetTestGroup(3);
            },
            [
                "event IncomingCall.Show {Last Opened Screen=Office.Desk_lamp}",
                "event IncomingCall.Click {Last Opened Screen=Office.Desk_lamp}",
                "event IncomingCall.Answer {Answer=False, Last Opened Screen=Office.Desk_lamp}",
                "user IncomingCallTestGroup=Group_3",
            ]
        },
        { "notification", t => t.Notification.StartSessionWithNotification(), ["event Session.Start.Notification"] },
        { "sibling offer", t => t.Offers.OpenGorvathOffer(), ["event Offer.Gorvath.Click"] },
        { "custom offer", t => t.Offers.OpenCustomOffer("Puzzles"), ["event Offer.Click {OfferName=Puzzles}"] },
        {
            "purchase", t =>
            {
                t.Purchase.OpenShop();
                t.Purchase.InitiatePurchase("coins.small");
                // The order of the keys counts, because the recorder prints them as they are
                // enumerated: Id before Reason.
                t.Purchase.FailPurchase("coins.small", "UserCancelled");
                t.Purchase.CompletePurchase("coins.small");
            },
            [
                "event Shop.Open", "event Purchase.Initiate {Id=coins.small}",
                "event Purchase.Fail {Id=coins.small, Reason=UserCancelled}", "event Purchase.Complete {Id=coins.small}",
            ]
        },
        {
            "rate app", t =>
            {
                // The popups are reported without parameters, while each decision adds its boolean
                // as Decision.
                t.RateApp.ShowLikePopup();
                t.RateApp.LikeDecision(true);
                t.RateApp.ShowFeedbackPopup();
                t.RateApp.FeedbackDecision(false);
                t.RateApp.ShowShopPopup();
                t.RateApp.ShopDecision(true);
                t.RateApp.AndroidReviewError("quota");
            },
            [
                "event RateApp.Like.Show", "event RateApp.Like.Decision {Decision=True}",
                "event RateApp.Feedback.Show", "event RateApp.Feedback.Decision {Decision=False}",
                "event RateApp.Shop.Show", "event RateApp.Shop.Decision {Decision=True}",
                "event RateApp.AndroidReview.Error {Reason=quota}",
            ]
        },
        {
            "accusation", t => { t.Murderer.OpenSelectMurdererView(); t.Murderer.AccuseMurderer("suspect.gardener", 12, true); },
            ["event OpenSelectMurdererView", "event OpenSelectMurdererView {SuspectId=suspect.gardener, Attempt=12, IsRight=True}"]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Topic_systems_send_the_listed_events(string name, Action<Topics> act, string[] expected)
    {
        // The label only tells the rows apart in the test results.
        _ = name;
        var topics = new Topics();

        act(topics);

        // Compares the whole list, so an extra, missing or reordered call fails the case.
        Assert.Equal(expected, topics.Analytics.Calls);
    }

    [Fact]
    public void Only_the_first_riddle_ever_opened_is_reported_and_the_count_is_saved()
    {
        var topics = new Topics();
        // Counts the saves until the end of the test, so the opening after the restart is
        // included.
        int saves = 0;
        using var _ = topics.Save.Subscribe(_ => saves++);
        var riddles = topics.Riddle(topics.Analytics);

        // riddle.safe comes twice: a repeated riddle still updates LastOpenedRiddle but sends no
        // new event.
        foreach (string id in new[] { "riddle.safe", "riddle.phone", "riddle.safe" })
            riddles.OpenRiddle(new RiddleEntity { Id = id });
        // Completion is reported although the limit on openings is used up.
        riddles.CompleteRiddle(new RiddleEntity { Id = "riddle.safe" });

        Assert.Equal(
            [
                "event Riddle.Open {Id=riddle.safe}", "user LastOpenedRiddle=riddle.safe",
                "user LastOpenedRiddle=riddle.phone", "user LastOpenedRiddle=riddle.safe",
                "event Riddle.Complete {Id=riddle.safe}",
            ],
            topics.Analytics.Calls);
        // Three openings give one save, made when the first was counted.
        Assert.Equal(1, saves);
        // The limited action is stored under this name, so renaming it would make existing saves
        // report a first riddle again.
        Assert.Equal(1, topics.Player.ActionCounter["AnalyticsOpenRiddle"]);

        // A saved game that already reported its first riddle reports none after a restart.
        var restarted = topics.Riddle(new RecordingAnalytics());
        restarted.OpenRiddle(new RiddleEntity { Id = "riddle.clock" });
        // The count kept in the shared player data is already 1, so this opening is neither
        // counted nor saved again.
        Assert.Equal(1, saves);
    }
}
