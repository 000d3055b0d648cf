using Vorlen.Logic.Interfaces.Services.Offers.Gorvath;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Services.Offers.Gorvath;

/// <summary>
/// The sibling game's page in the Android store, with a referral naming this game; the address is
/// the "GorvathAndroidUrl" setting.
/// </summary>
public sealed class AndroidOfferUrlService : IOfferUrlService
{
    public const string UrlSetting = "GorvathAndroidUrl";
    public const string DefaultUrl = "https://play.google.com/store/apps/details?id=studio.orvane.gorvath&referrer=utm_source%3Dvorlen";

    private readonly IAppSettings _settings;

    public AndroidOfferUrlService(IAppSettings settings)
    {
        _settings = settings;
    }

    public string GetUrl() => _settings.Get(UrlSetting, DefaultUrl);
}
