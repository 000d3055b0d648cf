using Pellix.Localization;
using Pellix.Localization.Interfaces;

namespace Vorlen.Installers.Installers;

/// <summary>
/// The logic layer. The order of these tables is the creation order of the game's systems and so
/// the order in which they hear every stream; add a component at its place in its table.
/// </summary>
public sealed class LogicInstaller : Installer
{
    /// <summary>Event streams.</summary>
    public static readonly string[] Streams =
    [
        "GameEventStream",
        "OpenedMenuStream",
        "FindClueStream",
        "CompletedRiddleStream",
        "PurchaseStream",
        "SaveStream",
        "OpenLocationStream",
        "OpenRewardPopupStream",
        "HintLightStatusStream",
        "FacebookSharedStream",
    ];

    /// <summary>Shared state containers.</summary>
    public static readonly string[] Containers =
    [
        "GameStatusContainer",
        "OpenedScreenContainer",
        "SelectedItemContainer",
        "PlayerMoneyContainer",
        "OpenedReactionContainer",
        "OpenedRiddleContainer",
        "OpenedHintContainer",
        "SelectedMurdererContainer",
    ];

    /// <summary>Repositories and providers over the content and the record.</summary>
    public static readonly string[] Repositories =
    [
        "ResourceRepository",
        "GameDataRepository",
        "ScreenRepository",
        "NextScreensRepository",
        "ScreenSpritePathRepository",
        "ClueRepository",
        "GameDataPathProvider",
        "PlayerCluesRepository",
        "ClueSpriteDataPathRepository",
        "LocationsRepository",
        "RiddlePrefabPathRepository",
        "PurchaseRepository",
        "SuspectRepository",
        "ReactionRepository",
        "CraftRuleRepository",
    ];

    /// <summary>Queries and decisions.</summary>
    public static readonly string[] Services =
    [
        "ClickTransitionService",
        "NextScreensCacheService",
        "SelectFromTransitionsService",
        "ClickConvertService",
        "ClickClueService",
        "SelectAvailableCluesService",
        "StringPlayerProgressService",
        "CheckFindClueService",
        "NeededSelectedItemCheckFindClueConditionService",
        "ClickRiddleService",
        "TransitionAvailableService",
        "CompletedRiddleService",
        "ClickReactionService",
        "HintService",
        "RegisterPurchaseService",
        "RewardedAdService",
        "SuspectLocalizationService",
        "ClueLocalizationService",
        "OpenedSuspectService",
        "SuspectAvatarService",
        "RewardService",
        "LocationsService",
        "ScreenAdditionalStateService",
        "SelectedItemCheckFindClueConditionService",
        "ClueService",
        "RiddleService",
        "ReactionService",
        "NeededClueCheckFindClueConditionService",
        "AmountCheckFindClueConditionService",
        "DailyRewardService",
        "InterstitialAdService",
        "MoveLocationInterstitialAdService",
        "InterstitialMoveToLocationHandler",
        "InAppIncomingCallService",
    ];

    /// <summary>Event-driven systems and hook handlers.</summary>
    public static readonly string[] Systems =
    [
        "StartGameSystem",
        "MenuManager",
        "PlayerDataUpdateSystem",
        "OpenScreenSystem",
        "TransitionSystem",
        "TransitionScreenClickHandleSystem",
        "FindClueScreenClickHandleSystem",
        "FindClueSystem",
        "OpenLocationSystem",
        "SelectItemSystem",
        "OpenRiddleSystem",
        "ScreenPauseSystem",
        "RiddleScreenClickHandleSystem",
        "CompleteRiddleSystem",
        "RewardRiddleSystem",
        "PhonePasswordActivateSystem",
        "ElecPasswordSystem",
        "ReactionScreenClickHandleSystem",
        "ShowReactionSystem",
        "HintSystem",
        "PaySystem",
        "PurchaseSystem",
        "ApplyPurchaseSystem",
        "SaveSystem",
        "SettingsSavingSystem",
        "ChangeLanguageSystem",
        "AnalyticsSystem",
        "ClueRewardSystem",
        "LocationRewardSystem",
        "OpenCoronerSystem",
        "OpenSuspectSystem",
        "TimeSystem",
        "TimeRewardSystem",
        "OpenSuspectPhotoSystem",
        "SuspectPhotoRewardSystem",
        "ScreenAdditionalStateSystem",
        "CompareImageRiddleSystem",
        "ScreenOpenReactionSystem",
        "RiddleAnalyticsSystem",
        "LimitedActionSystem",
        "LocationAnalyticsSystem",
        "PurchaseAnalyticsSystem",
        "HintAnalyticsSystem",
        "ClueAnalyticsSystem",
        "HintLightAnalyticsSystem",
        "FacebookShareAnalyticsSystem",
        "FindClueReactionSystem",
        "AdditionalClueSystem",
        "RemoveClueSystem",
        "UnselectClueOnExitSystem",
        "CraftSystem",
        "ClueDescriptionClickSystem",
        "RemoveClueHandleSystem",
        "ItemWrongUseScreenClickHandleSystem",
        "RemoveClueOnExitScreenSystem",
        "FirstSessionGameBeginningSystem",
        "CutPictureFinishSystem",
        "SelectMurdererSystem",
        "SelectMurdererAnalyticsSystem",
        "ParticleShowSystem",
        "EmptyScreenClickHandleSystem",
        "ScreenDisableTimeoutSystem",
        "PostLoadMigrationSystem",
        "ClueSoundSystem",
        "ExitGameSystem",
        "AdAnalyticsSystem",
        "RateAppSystem",
        "FeedbackMailSystem",
        "RateAppAnalyticsSystem",
        "DailyRewardSystem",
        "HintLightSystem",
        "ActionCounterSystem",
        "FacebookShareSystem",
        "StartGameInterstitialSystem",
        "NotificationAnalyticsSystem",
        "IncomingCallSystem",
        "InAppIncomingCallRewardSystem",
        "IncomingCallAnalyticsSystem",
        "OpenOfferUrlSystem",
        "OffersAnalyticsSystem",
        "LastOpenedScreenSystem",
        "ContinueGameSystem",
        "OpenScreenClueSystem",
        "ScreenSoundSystem",
        "TapticSystem",
        "ClueTapticSystem",
        "MotivesAccuseSystem",
        "DebugExceptionHandler",
        "ReactionOpenRiddleHandler",
        "SelectedItemRemoveClueHandler",
    ];

    /// <summary>The localization library's parts (settings object bound separately).</summary>
    public static readonly string[] Localization =
    [
        "LocalizationManager",
        "DefaultResourcesLocalizationDictionaryProvider",
        "PlayerLanguageProvider",
        "JsonLocalizationDictionaryParser",
    ];

    /// <summary>Lets the localization library read our resources and write our error log.</summary>
    public const string LocalizationPlatformAdapter = "LocalizationPlatformService";

    /// <summary>Managers, analytics back ends, the crafted-clue stream, particles and migrations.</summary>
    public static readonly string[] Managers =
    [
        "RightPasswordRiddleProvider",
        "MoneyManager",
        "RewardManager",
        "CoronerNotificationStatusManager",
        "SuspectPhotosManager",
        "PurchaseAmountManager",
        "AppAnalyticsWrapper",
        "ProductAnalyticsWrapper",
        "CraftedClueObservable",
        "ParticleContainer",
        "TestMoneyPostLoadMigration",
        "MabelPhotoPostLoadMigration",
        "AllClueRewardPostLoadMigration",
    ];

    /// <summary>Phone-platform systems; desktop stand-ins keep their behaviour.</summary>
    public static readonly string[] Android =
    [
        "AndroidExitButtonSystem",
        "AndroidRateAppAdapter",
        "AndroidNotificationSystem",
        "OpenAndroidStoreSystem",
        "AndroidOfferUrlService",
    ];

    public LogicInstaller(InstallContext context) : base(context)
    {
    }

    public override void InstallBindings()
    {
        BindAll(Streams);
        BindAll(Containers);
        BindAll(Repositories);
        BindAll(Services);
        BindAll(Systems);
        InstallLocalizationManager();
        BindAll(Managers);
        AndroidSetup();
    }

    public void InstallLocalizationManager()
    {
        var settings = new LocalizationManagerSettings
        {
            DefaultLanguage = LanguageCode.English,
            DefaultResourcesDirectory = "Json/Localization/",
            DefaultResourceFileNameFormat = "Localization_{0}",
        };
        Bind(Localization[0]);
        Container.BindInstance(settings, typeof(ILocalizationManagerSettings), typeof(IDefaultResourceDictionarySettings));
        foreach (var name in Localization.Skip(1))
            Bind(name);
        Bind(LocalizationPlatformAdapter);
    }

    public void AndroidSetup() => BindAll(Android);

    /// <summary>The other phone platform binds nothing; never called.</summary>
    public void IosSetup()
    {
    }
}
