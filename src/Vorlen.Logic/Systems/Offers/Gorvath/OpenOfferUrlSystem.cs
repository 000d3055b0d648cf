using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Services.Offers.Gorvath;
using Vorlen.Logic.Interfaces.Systems.Offers.Gorvath;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Offers.Gorvath;

/// <summary>
/// A banner press is reported, then its store page opened. A banner without an address (a custom
/// one with none for this platform, an unset setting) is still reported, but nothing is opened:
/// one log line says which.
/// </summary>
public sealed class OpenOfferUrlSystem : IOpenOfferUrlSystem
{
    public const string GorvathOfferName = "Gorvath";

    private readonly IOffersAnalyticsSystem _analytics;
    private readonly IOfferUrlService _offerUrlService;
    private readonly IDevice _device;
    private readonly ILog _log;

    public OpenOfferUrlSystem(IOffersAnalyticsSystem analytics, IOfferUrlService offerUrlService, IDevice device, ILog log)
    {
        _analytics = analytics;
        _offerUrlService = offerUrlService;
        _device = device;
        _log = log;
    }

    public void Open()
    {
        _analytics.OpenGorvathOffer();
        OpenUrl(GorvathOfferName, _offerUrlService.GetUrl());
    }

    public void Open(string offerName, string offerUrl)
    {
        _analytics.OpenCustomOffer(offerName);
        OpenUrl(offerName, offerUrl);
    }

    private void OpenUrl(string offerName, string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            _log.Info($"The offer '{offerName}' has no address on this platform: nothing is opened.");
            return;
        }
        _device.OpenUrl(url);
    }
}
