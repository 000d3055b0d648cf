using Vorlen.Headless;
using Vorlen.Logic.Interfaces.Systems.Shop;
using Vorlen.Platform.StandIns;
using Vorlen.Game.Tests.Shell;

namespace Vorlen.Game.Tests.Shop;

/// <summary>A returning player's game with the store and advert stand-ins in the test mode, steered by settings.</summary>
public static class ShopGame
{
    public const string Small = "vessa.coins_small";
    public const string Medium = "vessa.coins_medium";
    public const string Offer = "vessa.money_offer_incomingcall";
    public const string AnalyticsKey = "0123456789abcdef0123456789ABCDEF";

    /// <summary>Settings of the test mode: nothing waits; <paramref name="more"/> adds or replaces.</summary>
    public static Dictionary<string, string> Settings(params (string Name, string Value)[] more)
    {
        var settings = new Dictionary<string, string>
        {
            [StandInSettings.Instant] = "1",
            [StandInSettings.StoreAnswer] = "confirm",
            [StandInSettings.StoreCurrency] = "USD",
            ["AnalyticsApiKey"] = AnalyticsKey,
        };
        foreach (var (name, value) in more)
            settings[name] = value;
        return settings;
    }

    public static ShellGame Start(string? record = null, params (string Name, string Value)[] settings)
    {
        var game = new ShellGame(new HeadlessOptions { StoredRecord = record ?? ShellGame.ReturningRecord(), Settings = Settings(settings) });
        game.Frames(3);
        return game;
    }

    /// <summary>Buys the product and lets the store's answers arrive.</summary>
    public static void Buy(this ShellGame game, string productId)
    {
        game.Get<IPurchaseSystem>().InitiatePurchase(productId);
        game.Frames(3);
    }

    /// <summary>The analytics lines naming the event.</summary>
    public static List<string> Events(this ShellGame game, string eventName) =>
        game.Host.Services.Analytics is Vorlen.Platform.Services.Analytics.JsonLinesAnalyticsBackend backend
            ? backend.Lines.Where(l => l.Contains($"\"{eventName}\"", StringComparison.Ordinal)).ToList()
            : [];
}
