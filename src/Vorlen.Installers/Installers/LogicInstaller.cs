/*
 * Records the logic layer in the container that the base Installer holds, from event streams and
 * state holders through repositories and services to the event-driven systems. InstallBindings is
 * the only entry point; it runs eight private steps in a fixed sequence, and each step only adds
 * bindings. A component's place is therefore set by the order of the steps and by its line within
 * a step. Nearly everything goes through Bind<T>, which binds by type; the localization settings
 * are the exception, built by hand and handed over as a finished object. No step returns a result
 * or checks for an earlier run, so a second call would issue every binding again.
 */
using Vorlen.Logic.Systems.IncomingCall;
using Vorlen.Logic.Systems.Ads;
using Vorlen.Logic.Services.IncomingCall;
using Vorlen.Logic.Services.Ads;
using Vorlen.Logic.Systems.Shop;
using Vorlen.Logic.Services.Shop;
using Pellix.Localization.Interfaces;
using Pellix.Localization;
using Vorlen.Installers.Container;
using Vorlen.Logic.Analytics;
using Vorlen.Logic.Common;
using Vorlen.Logic.GameStreams;
using Vorlen.Logic.Migrations;
using Vorlen.Logic.Providers.Localizations;
using Vorlen.Logic.Providers.Riddles;
using Vorlen.Logic.ReactivePropertyContainers;
using Vorlen.Logic.Repositories.Clues;
using Vorlen.Logic.Repositories.Content;
using Vorlen.Logic.Repositories.Crafts;
using Vorlen.Logic.Repositories.Locations;
using Vorlen.Logic.Repositories.Purchases;
using Vorlen.Logic.Repositories.Reactions;
using Vorlen.Logic.Repositories.Riddles;
using Vorlen.Logic.Repositories.Screens;
using Vorlen.Logic.Repositories.Suspects;
using Vorlen.Logic.Services.Click;
using Vorlen.Logic.Services.Clues;
using Vorlen.Logic.Services.Hints;
using Vorlen.Logic.Services.Localizations;
using Vorlen.Logic.Services.Locations;
using Vorlen.Logic.Services.Money;
using Vorlen.Logic.Services.Offers.Gorvath;
using Vorlen.Logic.Services.Progress;
using Vorlen.Logic.Services.Reactions;
using Vorlen.Logic.Services.Rewards;
using Vorlen.Logic.Services.Riddles;
using Vorlen.Logic.Services.Screens;
using Vorlen.Logic.Services.Suspects;
using Vorlen.Logic.Services.Transitions;
using Vorlen.Logic.Systems.Click;
using Vorlen.Logic.Systems.Clues;
using Vorlen.Logic.Systems.Counters;
using Vorlen.Logic.Systems.Exit;
using Vorlen.Logic.Systems.Feedback;
using Vorlen.Logic.Systems.GameBeginning;
using Vorlen.Logic.Systems.Hints;
using Vorlen.Logic.Systems.Items;
using Vorlen.Logic.Systems.Locations;
using Vorlen.Logic.Systems.Menu;
using Vorlen.Logic.Systems.Money;
using Vorlen.Logic.Systems.Notifications;
using Vorlen.Logic.Systems.Offers.Gorvath;
using Vorlen.Logic.Systems.Particles;
using Vorlen.Logic.Systems.RateApp;
using Vorlen.Logic.Systems.Reactions;
using Vorlen.Logic.Systems.Rewards;
using Vorlen.Logic.Systems.Riddles.Keypad;
using Vorlen.Logic.Systems.Riddles;
using Vorlen.Logic.Systems.Riddles.Pattern;
using Vorlen.Logic.Systems.Save;
using Vorlen.Logic.Systems.Screens;
using Vorlen.Logic.Systems.Settings;
using Vorlen.Logic.Systems.Sharing;
using Vorlen.Logic.Systems.Sound;
using Vorlen.Logic.Systems.Suspects;
using Vorlen.Logic.Systems.Time;
using Vorlen.Logic.Systems.Transitions;

namespace Vorlen.Installers.Installers;

/// <summary>
/// The logic layer. The order of these bindings is the creation order of the game's systems and so
/// the order in which they hear every stream; add a component at its place (a "not yet built" line
/// marks where each missing one goes).
/// </summary>
public sealed class LogicInstaller : Installer
{
    /// <summary>
    /// Only passes the container to the base class; nothing is bound until InstallBindings is
    /// called.
    /// </summary>
    public LogicInstaller(DiContainer container) : base(container)
    {
    }

    /// <summary>
    /// Reordering these calls moves whole groups at once: with BindManagers before BindSystems, for
    /// instance, all the managers would take places ahead of StartGameSystem.
    /// </summary>
    public override void InstallBindings()
    {
        // Streams, then state containers, take the first places in the layer, ahead of the
        // services and systems that follow.
        BindStreams();
        BindContainers();
        BindRepositories();
        BindServices();
        // The sequence is not a strict sort by dependency, so do not tidy it into one:
        // PostLoadMigrationSystem is recorded in this step, while the three PostLoadMigration
        // types follow two steps later in BindManagers.
        BindSystems();
        // Comes after the systems, so the localization types take later places than
        // ChangeLanguageSystem and ahead of the managers.
        InstallLocalizationManager();
        BindManagers();
        // Closes the layer, so AndroidExitButtonSystem, for example, takes its place well after
        // ExitGameSystem.
        AndroidSetup();
    }

    /// <summary>Event streams.</summary>
    private void BindStreams()
    {
        // No Bind call in this class passes the lazy argument, so each one uses the default of
        // false, unlike the matrix converter in DataInstaller.
        Bind<GameEventStream>();
        Bind<OpenedMenuStream>();
        Bind<FindClueStream>();
        Bind<CompletedRiddleStream>();
        Bind<PurchaseStream>();
        Bind<SaveStream>();
        Bind<OpenLocationStream>();
        Bind<OpenRewardPopupStream>();
        Bind<HintLightStatusStream>();
        Bind<FacebookSharedStream>();
    }

    /// <summary>Shared state containers.</summary>
    private void BindContainers()
    {
        // One shared instance per type matters most for these: code that changes the state and
        // code that reads it must hold the same object, or the change would go unseen.
        Bind<GameStatusContainer>();
        Bind<OpenedScreenContainer>();
        Bind<SelectedItemContainer>();
        Bind<PlayerMoneyContainer>();
        Bind<OpenedReactionContainer>();
        Bind<OpenedRiddleContainer>();
        Bind<OpenedHintContainer>();
        Bind<SelectedMurdererContainer>();
        Bind<SaveWriteFailureContainer>();
    }

    /// <summary>Repositories and providers over the content and the record.</summary>
    private void BindRepositories()
    {
        // The content factory and player record are already recorded by this point, because
        // MainInstaller runs DataInstaller before this class.
        Bind<ResourceRepository>();
        Bind<GameDataRepository>();
        Bind<ScreenRepository>();
        Bind<NextScreensRepository>();
        Bind<ScreenSpritePathRepository>();
        Bind<ClueRepository>();
        Bind<GameDataPathProvider>();
        Bind<PlayerCluesRepository>();
        Bind<ClueSpriteDataPathRepository>();
        Bind<LocationsRepository>();
        Bind<RiddlePrefabPathRepository>();
        Bind<PurchaseRepository>();
        Bind<SuspectRepository>();
        Bind<ReactionRepository>();
        Bind<CraftRuleRepository>();
    }

    /// <summary>Queries and decisions.</summary>
    private void BindServices()
    {
        Bind<ClickTransitionService>();
        Bind<NextScreensCacheService>();
        Bind<SelectFromTransitionsService>();
        Bind<ClickConvertService>();
        Bind<ClickClueService>();
        Bind<SelectAvailableCluesService>();
        Bind<StringPlayerProgressService>();
        Bind<CheckFindClueService>();
        // The four types ending in CheckFindClueConditionService stand at places 9, 24, 28 and 29
        // of this step, not side by side. Grouping them would change their order relative to the
        // services in between.
        Bind<NeededSelectedItemCheckFindClueConditionService>();
        Bind<ClickRiddleService>();
        Bind<TransitionAvailableService>();
        Bind<CompletedRiddleService>();
        Bind<ClickReactionService>();
        Bind<HintService>();
        Bind<RegisterPurchaseService>();
        Bind<RewardedAdService>();
        Bind<SuspectLocalizationService>();
        Bind<ClueLocalizationService>();
        Bind<OpenedSuspectService>();
        Bind<SuspectAvatarService>();
        Bind<RewardService>();
        Bind<LocationsService>();
        Bind<ScreenAdditionalStateService>();
        Bind<SelectedItemCheckFindClueConditionService>();
        Bind<ClueService>();
        Bind<RiddleService>();
        Bind<ReactionService>();
        Bind<NeededClueCheckFindClueConditionService>();
        Bind<AmountCheckFindClueConditionService>();
        Bind<DailyRewardService>();
        Bind<InterstitialAdService>();
        Bind<MoveLocationInterstitialAdService>();
        Bind<InterstitialMoveToLocationHandler>();
        Bind<InAppIncomingCallService>();
    }

    /// <summary>Event-driven systems and hook handlers.</summary>
    private void BindSystems()
    {
        // First of the systems, so on a stream that it shares with a later system it is the one to
        // hear an event first.
        Bind<StartGameSystem>();
        Bind<MenuManager>();
        Bind<PlayerDataUpdateSystem>();
        Bind<OpenScreenSystem>();
        Bind<TransitionSystem>();
        Bind<TransitionScreenClickHandleSystem>();
        Bind<FindClueScreenClickHandleSystem>();
        Bind<FindClueSystem>();
        Bind<OpenLocationSystem>();
        Bind<SelectItemSystem>();
        Bind<OpenRiddleSystem>();
        Bind<ScreenPauseSystem>();
        Bind<RiddleScreenClickHandleSystem>();
        Bind<CompleteRiddleSystem>();
        Bind<RewardRiddleSystem>();
        Bind<PhonePasswordActivateSystem>();
        Bind<ElecPasswordSystem>();
        Bind<ReactionScreenClickHandleSystem>();
        Bind<ShowReactionSystem>();
        Bind<HintSystem>();
        Bind<PaySystem>();
        Bind<PurchaseSystem>();
        Bind<ApplyPurchaseSystem>();
        // Stands after the purchase systems and before the clue and location reward systems.
        // Moving a system across this line changes whether it hears a shared event before or after
        // SaveSystem.
        Bind<SaveSystem>();
        Bind<SettingsSavingSystem>();
        Bind<ChangeLanguageSystem>();
        Bind<AnalyticsSystem>();
        Bind<ClueRewardSystem>();
        Bind<LocationRewardSystem>();
        Bind<OpenCoronerSystem>();
        Bind<OpenSuspectSystem>();
        Bind<TimeSystem>();
        Bind<TimeRewardSystem>();
        Bind<OpenSuspectPhotoSystem>();
        Bind<SuspectPhotoRewardSystem>();
        Bind<ScreenAdditionalStateSystem>();
        // not yet built: CompareImageRiddleSystem
        Bind<ScreenOpenReactionSystem>();
        Bind<RiddleAnalyticsSystem>();
        Bind<LimitedActionSystem>();
        Bind<LocationAnalyticsSystem>();
        Bind<PurchaseAnalyticsSystem>();
        Bind<HintAnalyticsSystem>();
        Bind<ClueAnalyticsSystem>();
        // An analytics system does not always follow the system its name matches:
        // HintAnalyticsSystem comes after HintSystem, but this one comes before HintLightSystem,
        // and FacebookShareAnalyticsSystem comes before FacebookShareSystem. Take the place from
        // the list, not from the kind of component.
        Bind<HintLightAnalyticsSystem>();
        Bind<FacebookShareAnalyticsSystem>();
        Bind<FindClueReactionSystem>();
        Bind<AdditionalClueSystem>();
        Bind<RemoveClueSystem>();
        Bind<UnselectClueOnExitSystem>();
        Bind<CraftSystem>();
        Bind<ClueDescriptionClickSystem>();
        Bind<RemoveClueHandleSystem>();
        Bind<ItemWrongUseScreenClickHandleSystem>();
        Bind<RemoveClueOnExitScreenSystem>();
        Bind<FirstSessionGameBeginningSystem>();
        Bind<CutPictureFinishSystem>();
        Bind<SelectMurdererSystem>();
        Bind<SelectMurdererAnalyticsSystem>();
        Bind<ParticleShowSystem>();
        Bind<EmptyScreenClickHandleSystem>();
        Bind<ScreenDisableTimeoutSystem>();
        Bind<PostLoadMigrationSystem>();
        Bind<ClueSoundSystem>();
        Bind<ExitGameSystem>();
        Bind<AdAnalyticsSystem>();
        Bind<RateAppSystem>();
        Bind<FeedbackMailSystem>();
        Bind<RateAppAnalyticsSystem>();
        Bind<DailyRewardSystem>();
        Bind<HintLightSystem>();
        Bind<ActionCounterSystem>();
        Bind<FacebookShareSystem>();
        Bind<StartGameInterstitialSystem>();
        Bind<NotificationAnalyticsSystem>();
        Bind<IncomingCallSystem>();
        Bind<InAppIncomingCallRewardSystem>();
        Bind<IncomingCallAnalyticsSystem>();
        Bind<OpenOfferUrlSystem>();
        Bind<OffersAnalyticsSystem>();
        Bind<LastOpenedScreenSystem>();
        Bind<ContinueGameSystem>();
        Bind<OpenScreenClueSystem>();
        Bind<ScreenSoundSystem>();
        Bind<TapticSystem>();
        Bind<ClueTapticSystem>();
        Bind<MotivesAccuseSystem>();
        // The step ends with three handlers, which are bound exactly like the systems; being last,
        // they take places behind all of them.
        Bind<DebugExceptionHandler>();
        Bind<ReactionOpenRiddleHandler>();
        Bind<SelectedItemRemoveClueHandler>();
    }

    /// <summary>
    /// The localization library's parts and their settings; the platform adapter last lets the
    /// library read our resources and write our error log.
    /// </summary>
    private void InstallLocalizationManager()
    {
        // The settings are plain values fixed here, not read from a file. The name format has one
        // slot in the .NET composite style, so a value of en would give Localization_en. The
        // directory ends in a slash, so joining it directly to that name gives
        // Json/Localization/Localization_en; without the slash the two parts would run together.
        var settings = new LocalizationManagerSettings
        {
            DefaultLanguage = LanguageCode.English,
            DefaultResourcesDirectory = "Json/Localization/",
            DefaultResourceFileNameFormat = "Localization_{0}",
        };
        Bind<LocalizationManager>();
        // The object already exists, so it is bound as an instance and not by type. The interfaces
        // it serves are listed by hand, and the class itself is not among them, so a consumer
        // should ask for one of these two. Both lead to the same object, which keeps the default
        // language and the resource location in one place.
        Container.BindInstance(settings, typeof(ILocalizationManagerSettings), typeof(IDefaultResourceDictionarySettings));
        Bind<DefaultResourcesLocalizationDictionaryProvider>();
        Bind<PlayerLanguageProvider>();
        Bind<JsonLocalizationDictionaryParser>();
        Bind<LocalizationPlatformService>();
    }

    /// <summary>Managers, analytics back ends, the crafted-clue stream, particles and migrations.</summary>
    private void BindManagers()
    {
        // The managers take places behind the systems, for example MoneyManager after PaySystem
        // and RewardManager after RewardRiddleSystem; moving them up with the services would alter
        // the creation order.
        Bind<RightPasswordRiddleProvider>();
        Bind<MoneyManager>();
        Bind<RewardManager>();
        Bind<CoronerNotificationStatusManager>();
        Bind<SuspectPhotosManager>();
        Bind<PurchaseAmountManager>();
        // Both analytics wrappers are bound side by side with no choice between them, so neither
        // stands in for the other.
        Bind<AppAnalyticsWrapper>();
        Bind<ProductAnalyticsWrapper>();
        // Bound here and not in BindStreams, so it takes a later place than CraftSystem.
        Bind<CraftedClueObservable>();
        Bind<ParticleContainer>();
        // A further migration needs its own line here. Choose its place with care if it relies on
        // data that one of these three changes, since the bindings are recorded in this order.
        Bind<TestMoneyPostLoadMigration>();
        Bind<MabelPhotoPostLoadMigration>();
        Bind<AllClueRewardPostLoadMigration>();
    }

    /// <summary>Phone-platform systems; desktop stand-ins keep their behaviour.</summary>
    private void AndroidSetup()
    {
        // No platform check guards these five bindings, so they are recorded on desktop as well as
        // on the phone.
        Bind<AndroidExitButtonSystem>();
        Bind<AndroidRateAppAdapter>();
        Bind<AndroidNotificationSystem>();
        Bind<OpenAndroidStoreSystem>();
        Bind<AndroidOfferUrlService>();
    }
}
