/*
 * Records the presenter layer in the shared container: the presenters themselves and the loading,
 * caching, drawing and text services bound among them. InstallBindings runs three steps, of which
 * the first holds nearly the whole layer and the other two add one binding each. Everything goes
 * through the inherited Bind<T>, so each component is bound to its interfaces and to itself as one
 * shared instance. MainInstaller runs this after the logic layer and before the view layer, so the
 * view interfaces are recorded only after the presenters.
 */
using Vorlen.Presenter.IncomingCall;
using Vorlen.Presenter.Shop;
using Vorlen.Installers.Container;
using Vorlen.Presenter.Click;
using Vorlen.Presenter.Clues;
using Vorlen.Presenter.Effects;
using Vorlen.Presenter.Feedback;
using Vorlen.Presenter.Hints;
using Vorlen.Presenter.Items;
using Vorlen.Presenter.Localization;
using Vorlen.Presenter.Locations;
using Vorlen.Presenter.Menu;
using Vorlen.Presenter.Money;
using Vorlen.Presenter.Offers;
using Vorlen.Presenter.Particles;
using Vorlen.Presenter.Pause;
using Vorlen.Presenter.Progress;
using Vorlen.Presenter.RateApp;
using Vorlen.Presenter.Reactions;
using Vorlen.Presenter.Resources;
using Vorlen.Presenter.Rewards;
using Vorlen.Presenter.Riddles;
using Vorlen.Presenter.Riddles.Boards;
using Vorlen.Presenter.Riddles.Computer;
using Vorlen.Presenter.Riddles.Keypad;
using Vorlen.Presenter.Riddles.Pattern;
using Vorlen.Presenter.Riddles.Typed;
using Vorlen.Presenter.Save;
using Vorlen.Presenter.Screens;
using Vorlen.Presenter.Settings;
using Vorlen.Presenter.Sharing;
using Vorlen.Presenter.Sound;
using Vorlen.Presenter.Suspects;
using Vorlen.Presenter.Transitions;

namespace Vorlen.Installers.Installers;

/// <summary>The presenter layer, in binding order; the two platform extras come last.</summary>
public sealed class PresenterInstaller : Installer
{
    /// <summary>
    /// Hands the container to the base class and binds nothing itself.
    /// </summary>
    public PresenterInstaller(DiContainer container) : base(container)
    {
    }

    public override void InstallBindings()
    {
        // This step must stay first for the two platform extras to keep their places at the end of
        // the layer.
        BindPresenters();
        BindIncomingCall();
        AndroidInstall();
    }

    /// <summary>Presenters and their services.</summary>
    private void BindPresenters()
    {
        // The places kept open in this list match NotYetBuilt.Presenter name for name and in the
        // same order, 24 in all. A new presenter therefore means two edits: its binding here in
        // place of the marker, and its name struck from that list.
        Bind<StartGameButtonPresenter>();
        Bind<MenuPresenter>();
        Bind<ScreenClickHandler>();
        Bind<ScreenPresenter>();
        // Services are mixed in with the presenters and not gathered at the top. Lifting them out
        // into a block of their own would change the recorded order of everything between them.
        Bind<ScreenSpriteCacheService>();
        Bind<ScreenViewDrawService>();
        Bind<ResourceLoadService>();
        Bind<ClueSpriteCacheRepository>();
        Bind<ViewDataResourceLoadService>();
        Bind<ClueListPresenter>();
        Bind<CaseNotebookPresenter>();
        Bind<OpenCluesMenuButtonPresenter>();
        Bind<OpenMainMenuButtonPresenter>();
        Bind<SelectClueListElementPresenter>();
        Bind<RiddleContainerPresenter>();
        // Recorded right after RiddleContainerPresenter. Since Bind only records, a component may
        // come before another that it works with.
        Bind<RiddlePrefabLoadService>();
        Bind<ScreenPausePresenter>();
        Bind<PhonePasswordConnectedButtonPresenter>();
        Bind<SideTransitionButtonPresenter>();
        Bind<ElecPasswordPresenter>();
        Bind<ReactionViewPresenter>();
        // not yet built: CrosswordPresenter
        Bind<HintPresenter>();
        Bind<MoneyPresenter>();
        Bind<ShopCloseButtonPresenter>();
        Bind<ShopPresenter>();
        Bind<ShopPurchaseElementPresenter>();
        // not yet built: ForestPuzzlePresenter
        // not yet built: RollPasswordPresenter
        Bind<QuadPasswordPresenter>();
        Bind<MainSubmenuPresenter>();
        Bind<SuspectLayerPresenter>();
        Bind<ProgressPresenter>();
        Bind<SettingsElementPresenter>();
        Bind<LocalizationPresenter>();
        Bind<SoundPresenter>();
        Bind<ClickButtonSoundPresenter>();
        Bind<AchievementListPresenter>();
        Bind<SuspectDetailsPresenter>();
        Bind<ChangeLanguageButtonPresenter>();
        Bind<CurrentLanguageTextPresenter>();
        Bind<ShopOpenButtonPresenter>();
        Bind<CoronerNotificationPresenter>();
        Bind<SuspectCommonNotificationPresenter>();
        Bind<RewardMenuNotificationPresenter>();
        Bind<SuspectAvatarPresenter>();
        Bind<RewardOpenedPopupPresenter>();
        // Another service in the middle of the list, directly behind RewardOpenedPopupPresenter.
        Bind<RewardResourceService>();
        Bind<LocationMenuNotificationPresenter>();
        // not yet built: CompareImagePresenter
        Bind<ItemDescriptionPresenter>();
        Bind<ShowDescriptionClueListElementPresenter>();
        Bind<MusicPresenter>();
        Bind<KeyboardPasswordPresenter>();
        Bind<AmountClueListElementPresenter>();
        // not yet built: EinsteinPresenter
        Bind<ShopAdElementPresenter>();
        Bind<FontPresenter>();
        Bind<AlexComputerPresenter>();
        Bind<SudokuPresenter>();
        // not yet built: MorsePresenter
        Bind<LocalizationCommonRiddlePresenter>();
        // not yet built: MemoryPresenter
        Bind<SuspectDocumentsDetailsPresenter>();
        Bind<HintListPresenter>();
        Bind<FindClueButtonPresenter>();
        Bind<DisableWithoutCluesPresenter>();
        Bind<GameBeginningPresenter>();
        // Sits between the game-beginning and accusation presenters, although ShopPresenter is
        // recorded much earlier; a service's place here does not show which presenters use it.
        Bind<PriceConvertService>();
        Bind<AccusePresenter>();
        Bind<SuspectSelectMurdererPresenter>();
        Bind<SelectMurdererButtonPresenter>();
        Bind<MurdererDecisionPresenter>();
        Bind<AccuseButtonPresenter>();
        Bind<WrongDecisionTextPresenter>();
        Bind<ShopSalePresenter>();
        Bind<ParticlePresenter>();
        Bind<RiddleFeedbackAnimationPresenter>();
        Bind<AvailableHintAmountPresenter>();
        Bind<AccuseNotesPresenter>();
        Bind<ExitGameButtonPresenter>();
        Bind<PlaySoundOnEnablePresenter>();
        Bind<DisableOnPlatformPresenter>();
        // The presenters for incoming calls are bound here, while the service for the offer text
        // has its own step, BindIncomingCall, which runs after this list is complete.
        Bind<IncomingCallPresenter>();
        Bind<IncomingCallPopupPresenter>();
        Bind<SafeAreaPresenter>();
        Bind<FeedbackButtonPresenter>();
        Bind<DailyRewardPresenter>();
        Bind<HintLightPresenter>();
        Bind<FacebookShareButtonPresenter>();
        Bind<OpenNewLocationPopupPresenter>();
        Bind<OfferPresenter>();
        // not yet built: RandomSwitchersPresenter
        // not yet built: RandomSwitchersConfigProvider
        // not yet built: ClickButtonRiddlePresenter
        Bind<DragPuzzlePresenter>();
        Bind<ScreenEffectPresenter>();
        Bind<PopupPresenter>();
        Bind<OpenPopupButtonPresenter>();
        Bind<LastOpenedScreenPresenter>();
        Bind<ContinueGameButtonPresenter>();
        // Four types ending in CustomRiddlePresenter are bound from here on, and markers hold the
        // places of 14 more between and after them. A riddle added to this family belongs at its
        // marker, not at the end of the group.
        Bind<BagCustomRiddlePresenter>();
        // not yet built: AutoCompleteCustomRiddlePresenter
        // not yet built: CryptexCustomRiddlePresenter
        Bind<ThumblersCustomRiddlePresenter>();
        // not yet built: SwitchBoxCustomRiddlePresenter
        // not yet built: LockPlugCustomRiddlePresenter
        Bind<ScrollBoxCustomRiddlePresenter>();
        // not yet built: MailBoxScrollerCustomRiddlePresenter
        // not yet built: StudioCircleCustomRiddlePresenter
        Bind<LocalizedCustomItemDescriptionPresenter>();
        // Last of the bound custom riddle presenters; the markers below it continue the same
        // family up to MotivesPresenter.
        Bind<OfficePhoneElecPasswordCustomRiddlePresenter>();
        // not yet built: KensPhoneCustomRiddlePresenter
        // not yet built: AnnaComputerCustomRiddlePresenter
        Bind<OpenMenuButtonPresenter>();
        // not yet built: BarcodePuzzleCustomRiddlePresenter
        // not yet built: ScrollerPasswordCustomRiddlePresenter
        // not yet built: FindClueOnOpenSubviewCustomRiddlePresenter
        // not yet built: ClockArrowsCustomRiddlePresenter
        // not yet built: WitchExperimentCustomRiddlePresenter
        // not yet built: YoungsComputerCustomRiddlePresenter
        Bind<MotivesPresenter>();
        Bind<PasswordButtonsPresenter>();
        Bind<MainMenuAspectPresenter>();
        Bind<AccuseSuspectPresenter>();
        Bind<SaveFailureNoticePresenter>();
        // Closes the step with a service, so the next binding recorded is the incoming-call text
        // service.
        Bind<PurchaseNameService>();
    }

    /// <summary>The coin-purchase form of the incoming-call offer text.</summary>
    private void BindIncomingCall()
    {
        // The only choice of offer text made in this layer. Another form would be bound here in
        // its place, leaving the presenters list untouched.
        Bind<InAppIncomingCallTextService>();
    }

    /// <summary>
    /// The presenter layer's counterpart to AndroidSetup in LogicInstaller. It has no platform
    /// check either, so the binding is recorded wherever the game runs.
    /// </summary>
    private void AndroidInstall()
    {
        // AndroidRateAppAdapter, bound in the logic layer, is already recorded when this line
        // runs.
        Bind<AndroidRateAppPresenter>();
    }
}
