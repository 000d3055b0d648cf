using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.Systems.Sharing;
using Vorlen.Platform.Services;

namespace Vorlen.Logic.Systems.Sharing;

/// <summary>
/// Prepares the post (its title and description in the player's language, the game's page from
/// the "ShareUrl" setting) and reports that sharing started. Nothing is posted yet: no share is
/// marked done and no coins are paid, so the share button stays.
/// </summary>
public sealed class FacebookShareSystem : IFacebookShareSystem
{
    public const string TitleKey = "facebook.share.title";
    public const string DescriptionKey = "facebook.share.description";
    public const int Reward = 100;
    public const string ShareUrlSetting = "ShareUrl";
    public const string DefaultShareUrl = "https://vorlen.game/";

    private readonly ILocalizationManager _localization;
    private readonly IFacebookShareAnalyticsSystem _analytics;
    private readonly IAppSettings _settings;

    public FacebookShareSystem(ILocalizationManager localization, IFacebookShareAnalyticsSystem analytics, IAppSettings settings)
    {
        _localization = localization;
        _analytics = analytics;
        _settings = settings;
    }

    /// <summary>The post last prepared: title, description and address.</summary>
    public (string Title, string Description, string Url)? LastPost { get; private set; }

    public void Share()
    {
        LastPost = (_localization.Get(TitleKey), _localization.Get(DescriptionKey), _settings.Get(ShareUrlSetting, DefaultShareUrl));
        _analytics.Share();
    }
}
