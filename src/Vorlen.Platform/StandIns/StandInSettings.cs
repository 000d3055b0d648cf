using System.Globalization;
using Vorlen.Platform.Services;

namespace Vorlen.Platform.StandIns;

/// <summary>
/// The names of the settings that steer the desktop's store and advert stand-ins, and their
/// defaults. "Instant" is the test mode: nothing waits a moment, and each scripted outcome
/// happens in the next frame.
/// </summary>
public static class StandInSettings
{
    /// <summary>"1": the test mode, no waiting anywhere.</summary>
    public const string Instant = "standin.instant";

    /// <summary>How the store starts: "ready" (the default), "failed" (--store down) or "never".</summary>
    public const string StoreStart = "store.start";

    /// <summary>Seconds from the start of the game to the store's answer (1.5 by default).</summary>
    public const string StoreStartDelay = "store.start_delay";

    /// <summary>The currency's ISO code; empty: the system region's (--store-currency).</summary>
    public const string StoreCurrency = "store.currency";

    /// <summary>The price table: "id=0.99 USD|75 RUB|0.99 EUR;id2=..."; empty: the built-in table.</summary>
    public const string StorePrices = "store.prices";

    /// <summary>How a purchase is answered: "dialog" (the default), "confirm", "cancel", "fail" or "deliver:ID".</summary>
    public const string StoreAnswer = "store.answer";

    /// <summary>How adverts load: "loads" (the default), "fails" (--ads down) or "never".</summary>
    public const string AdsLoad = "ads.load";

    /// <summary>"off": interstitials never load (rewarded adverts still do); "on" by default.</summary>
    public const string AdsInterstitials = "ads.interstitials";

    /// <summary>Seconds from a load to the advert being ready (2 by default).</summary>
    public const string AdsLoadDelay = "ads.load_delay";

    /// <summary>How a shown advert ends: "countdown" (the default: the player waits and closes), "watched" or "closed".</summary>
    public const string AdsShow = "ads.show";

    /// <summary>The advert's countdown in seconds (5 by default).</summary>
    public const string AdsCountdown = "ads.countdown";

    public const string DefaultPrices =
        "vessa.coins_small=0.99 USD|75 RUB|0.99 EUR;" +
        "vessa.coins_medium=2.49 USD|199 RUB|2.29 EUR;" +
        "vessa.coins_large=4.99 USD|379 RUB|4.49 EUR;" +
        "vessa.money_offer_incomingcall=1.99 USD|149 RUB|1.5 EUR";

    public static bool IsInstant(IAppSettings settings) => settings.Get(Instant) == "1";

    /// <summary>A number of seconds from the settings; the fallback when it is missing or no number; 0 in the test mode.</summary>
    public static double Seconds(IAppSettings settings, string name, double fallback)
    {
        if (IsInstant(settings))
            return 0;
        return double.TryParse(settings.Get(name), NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0
            ? seconds
            : fallback;
    }
}
