namespace Vorlen.Installers.Installers;

/// <summary>
/// The components and view interfaces the game does not have yet, by layer, each in binding order.
/// The installers carry a "not yet built" comment at the place of each; whoever writes one binds it
/// there (in place of the comment) and strikes it from here. The data layer has none left.
/// </summary>
public static class NotYetBuilt
{
    /// <summary>Logic components not yet built.</summary>
    public static readonly IReadOnlyList<string> Logic =
    [
        "CompareImageRiddleSystem",
        "RateAppSystem",
        "FeedbackMailSystem",
        "FacebookShareSystem",
        "OpenOfferUrlSystem",
        "AndroidRateAppAdapter",
        "AndroidNotificationSystem",
        "OpenAndroidStoreSystem",
        "AndroidOfferUrlService",
    ];

    /// <summary>Presenters not yet built.</summary>
    public static readonly IReadOnlyList<string> Presenter =
    [
        "CrosswordPresenter",
        "ForestPuzzlePresenter",
        "RollPasswordPresenter",
        "CompareImagePresenter",
        "EinsteinPresenter",
        "MorsePresenter",
        "MemoryPresenter",
        "FeedbackButtonPresenter",
        "FacebookShareButtonPresenter",
        "OfferPresenter",
        "RandomSwitchersPresenter",
        "RandomSwitchersConfigProvider",
        "ClickButtonRiddlePresenter",
        "AutoCompleteCustomRiddlePresenter",
        "CryptexCustomRiddlePresenter",
        "SwitchBoxCustomRiddlePresenter",
        "LockPlugCustomRiddlePresenter",
        "MailBoxScrollerCustomRiddlePresenter",
        "StudioCircleCustomRiddlePresenter",
        "KensPhoneCustomRiddlePresenter",
        "AnnaComputerCustomRiddlePresenter",
        "BarcodePuzzleCustomRiddlePresenter",
        "ScrollerPasswordCustomRiddlePresenter",
        "FindClueOnOpenSubviewCustomRiddlePresenter",
        "ClockArrowsCustomRiddlePresenter",
        "WitchExperimentCustomRiddlePresenter",
        "YoungsComputerCustomRiddlePresenter",
        "AndroidRateAppPresenter",
    ];

    /// <summary>View interfaces not yet built.</summary>
    public static readonly IReadOnlyList<string> View =
    [
        "IPuzzleElementView",
        "IRateAppFeedbackView",
        "IRateAppLikeView",
        "IRateAppShopView",
        "IRateAppContainerView",
        "IFeedbackButton",
        "IFacebookShareButton",
        "IOfferView",
        "ICustomOfferView",
    ];

    /// <summary>Every name above, in binding order: logic, presenter, view.</summary>
    public static readonly IReadOnlyList<string> Names = [.. Logic, .. Presenter, .. View];
}
