/*
 * Presses the offer banners in a headless game, or calls the offer system directly, and checks the
 * traces left: the addresses the device opened, the log lines and the offer events in the
 * analytics file. Start passes the settings that may name the sibling banner's address. Reports
 * disposes the analytics backend to read its file, so each test calls it only after its last press
 * or call.
 */
using Newtonsoft.Json.Linq;
using Vorlen.Game.Tests.Shell;
using Vorlen.Headless;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Interfaces.Systems.Offers.Gorvath;
using Vorlen.Logic.Services.Offers.Gorvath;
using Vorlen.Platform.Services.Analytics;
using Vorlen.View.Offers;
using Xunit;

namespace Vorlen.Game.Tests.Offers;

/// <summary>
/// The banners under the locations: a press is reported, then the game's store page opened; a
/// banner without an address is reported and opens nothing.
/// </summary>
public sealed class OfferBannerTests : IDisposable
{
    public const string Gorvath = "MainMenu/Locations/Offers/Gorvath";
    public const string Tollwick = "MainMenu/Locations/Offers/Tollwick";

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlen-offers-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// With settings left null no address is configured, which is the case where the sibling banner
    /// falls back to its default page.
    /// </summary>
    private ShellGame Start(Dictionary<string, string>? settings = null) => new(new HeadlessOptions
    {
        StoredRecord = ShellGame.ReturningRecord(),
        AnalyticsFolder = _folder,
        Settings = settings,
    });

    /// <summary>The offer reports so far: the event name, with the offer's name when it carries one.</summary>
    private List<string> Reports(ShellGame game)
    {
        ((IDisposable)game.Get<IAnalyticsBackend>()).Dispose();
        var file = Path.Combine(_folder, "analytics.jsonl");
        // Each line is one JSON object. Only names starting with "Offer." are kept, and ":" with
        // the offer's name is added just where the property exists, so a press on Tollwick ends in
        // ":Tollwick" while the Gorvath event stays bare. A missing file gives an empty list.
        return !File.Exists(file) ? [] : File.ReadAllLines(file).Select(JObject.Parse)
            .Where(l => ((string?)l["name"])?.StartsWith("Offer.", StringComparison.Ordinal) == true)
            .Select(l => (string)l["name"]! + (l["properties"]?[OffersAnalyticsSystem.OfferNameKey] is { } n ? ":" + n : ""))
            .ToList();
    }

    [Fact]
    public void Both_banners_report_their_press_then_open_their_store_page()
    {
        using var game = Start(new() { [AndroidOfferUrlService.UrlSetting] = "https://example.org/gorvath" });
        // The custom banner carries its address in the scene, so the expected value is read from
        // its view; the other one comes from the setting above.
        var custom = game.Find(Tollwick).GetComponent<CustomOfferView>()!;

        game.Press(Gorvath);
        game.Press(Tollwick);

        // The list is compared in order, so the addresses must open in the order of the presses.
        Assert.Equal(["https://example.org/gorvath", custom.PlatformUrl], game.Host.Device.OpenedUrls);
        Assert.StartsWith("https://", custom.PlatformUrl);
        Assert.Equal([OffersAnalyticsSystem.GorvathEventName, OffersAnalyticsSystem.CustomOfferEvent + ":Tollwick"], Reports(game));
    }

    [Fact]
    public void The_sibling_banner_opens_its_default_page_when_no_setting_names_one()
    {
        using var game = Start();
        game.Press(Gorvath);

        Assert.Equal([AndroidOfferUrlService.DefaultUrl], game.Host.Device.OpenedUrls);
    }

    /// <summary>
    /// Blanks alone count as no address. The sibling row sets its setting to an empty text, which
    /// must not fall back to the default page as a missing setting does.
    /// </summary>
    public static TheoryData<string, string> EmptyAddresses => new()
    {
        { "custom", "" },
        { "custom", "   " },
        { "sibling", "" },
    };

    [Theory]
    [MemberData(nameof(EmptyAddresses))]
    public void A_banner_without_an_address_is_reported_but_opens_nothing(string banner, string url)
    {
        // The setting matters to the sibling case alone; the custom case hands its address to Open
        // as an argument.
        using var game = Start(new() { [AndroidOfferUrlService.UrlSetting] = url });
        var system = game.Get<IOpenOfferUrlSystem>();

        if (banner == "custom")
            system.Open("Quiet", url);
        else
            system.Open();

        Assert.Empty(game.Host.Device.OpenedUrls);
        Assert.Single(game.Host.Log.Lines, l => l.Contains("has no address"));
        Assert.Single(Reports(game));
        // A missing address is logged as missing and nothing more: a refusal line beside it would
        // mean that opening had been tried.
        Assert.DoesNotContain(game.Host.Log.Lines, l => l.Contains("Refused to open"));
    }

    [Fact]
    public void Two_custom_banners_of_the_same_name_report_alike()
    {
        using var game = Start();
        var system = game.Get<IOpenOfferUrlSystem>();
        system.Open("Tollwick", "https://example.org/a");
        system.Open("Tollwick", "https://example.org/b");

        var reports = Reports(game);
        // Both calls are reported although the name repeats. The addresses differ, yet the two
        // entries match, since the offer is told by its name.
        Assert.Equal(2, reports.Count);
        Assert.Equal(reports[0], reports[1]);
    }
}
