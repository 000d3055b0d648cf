/*
 * Records the view layer by naming the interfaces through which the rest of the game reaches the
 * scene's widgets. It differs from the other layers in using BindView<T>, which passes an
 * interface to the container's ViewBind, where Bind<T> passes a component class to SelfBind. No
 * widget class is named here, so a widget can be replaced without touching this list as long as it
 * implements the same interface. MainInstaller runs it last of the four layers, after the
 * presenters are recorded.
 */
using Vorlen.Presenter.Interfaces.IncomingCall;
using Vorlen.Presenter.Interfaces.Shop;
using Vorlen.Installers.Container;
using Vorlen.Presenter.Interfaces.Clues;
using Vorlen.Presenter.Interfaces.Common;
using Vorlen.Presenter.Interfaces.Effects;
using Vorlen.Presenter.Interfaces.Feedback;
using Vorlen.Presenter.Interfaces.Hints;
using Vorlen.Presenter.Interfaces.Items;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.Presenter.Interfaces.Locations;
using Vorlen.Presenter.Interfaces.Menu;
using Vorlen.Presenter.Interfaces.Money;
using Vorlen.Presenter.Interfaces.Offers;
using Vorlen.Presenter.Interfaces.Particles;
using Vorlen.Presenter.Interfaces.Pause;
using Vorlen.Presenter.Interfaces.Progress;
using Vorlen.Presenter.Interfaces.RateApp;
using Vorlen.Presenter.Interfaces.Reactions;
using Vorlen.Presenter.Interfaces.Rewards;
using Vorlen.Presenter.Interfaces.Save;
using Vorlen.Presenter.Interfaces.Riddles;
using Vorlen.Presenter.Interfaces.Screens;
using Vorlen.Presenter.Interfaces.Settings;
using Vorlen.Presenter.Interfaces.Sharing;
using Vorlen.Presenter.Interfaces.Sound;
using Vorlen.Presenter.Interfaces.Suspects;
using Vorlen.Presenter.Interfaces.Transitions;

namespace Vorlen.Installers.Installers;

/// <summary>The view layer: every view interface is looked up among the scene's widgets.</summary>
public sealed class ViewInstaller : Installer
{
    /// <summary>
    /// Hands the container to the base class; the view interfaces are bound only when
    /// InstallBindings runs.
    /// </summary>
    public ViewInstaller(DiContainer container) : base(container)
    {
    }

    /// <summary>
    /// One flat list with no steps, so the order of the lines is the whole binding order of the
    /// layer.
    /// </summary>
    public override void InstallBindings()
    {
        // An interface is accepted as T because the class constraint on BindView admits any
        // reference type. The compiler therefore checks that the name exists, but not that a
        // widget in the scene implements it.
        BindView<IScreenView>();
        BindView<ICurrentScreenViewContainer>();
        BindView<IStartGameButton>();
        BindView<IMenuView>();
        BindView<IClueListView>();
        BindView<ICaseNotebookView>();
        BindView<IOpenCluesMenuButton>();
        BindView<IOpenMainMenuButton>();
        BindView<IRiddleContainerView>();
        BindView<ICloseRiddleContainerButton>();
        BindView<ISideScreenButton>();
        BindView<IScreenPauseView>();
        BindView<IReactionView>();
        BindView<IShowHintButton>();
        BindView<IHintView>();
        BindView<IMoneyView>();
        BindView<IShopView>();
        BindView<IShopCloseButton>();
        // BindView covers the scene widgets that implement the interface, so this one line serves
        // the shop elements together; adding another such element to the scene needs no new line
        // here.
        BindView<IShopPurchaseElementView>();
        // not yet built: IPuzzleElementView
        BindView<IMainMenuButton>();
        // The place kept for IPuzzleElementView, just ahead of IMainMenuButton, is the only one
        // listed in NotYetBuilt.View.
        BindView<IMainSubmenu>();
        BindView<ISuspectListElement>();
        BindView<ISuspectMainView>();
        BindView<ISuspectDetailsView>();
        BindView<IProgressClueView>();
        BindView<IProgressRewardView>();
        BindView<ISettingsElementView>();
        BindView<ILocalizedText>();
        BindView<IAudioSourceAdapter>();
        BindView<IClickButtonSound>();
        BindView<IAchievementElementView>();
        BindView<IChangeLanguageButton>();
        BindView<ICurrentLanguageView>();
        BindView<IShopOpenButton>();
        BindView<ICoronerNotificationView>();
        BindView<ISuspectCommonNotificationView>();
        // The notification and the object that closes it are separate interfaces, so they can be
        // separate widgets; the reward and location notifications below follow the same pattern.
        BindView<ICloseSuspectCommonNotificationObject>();
        BindView<IRewardMenuNotificationView>();
        BindView<ICloseRewardCommonNotificationObject>();
        BindView<IRewardOpenedPopup>();
        BindView<ILocationMenuNotificationView>();
        BindView<ILocationElementNotificationView>();
        BindView<ILocationMenuNotificationCloseObject>();
        BindView<IItemDescriptionView>();
        BindView<IProgressGameView>();
        BindView<IShopAdElementView>();
        // every text widget of the scene (used by the font handling) goes here
        BindView<ICustomReactionView>();
        // The place for text widgets a little above is marked only by its comment and has no entry
        // in NotYetBuilt, so look through this list as well as that one when searching for open
        // places.
        BindView<ISuspectDocumentsView>();
        BindView<ISuspectDocumentButton>();
        BindView<ICloseHintListButton>();
        BindView<IOpenHintListButton>();
        BindView<IHintListView>();
        BindView<IFindClueButton>();
        BindView<IDisableWithoutCluesView>();
        BindView<IAccuseView>();
        BindView<ISelectMurdererView>();
        BindView<ISelectMurdererButton>();
        // The right and the wrong decision have an interface each, so each view is found by its
        // own type and no flag is needed to tell them apart.
        BindView<IRightMurdererDecisionView>();
        BindView<IWrongMurdererDecisionView>();
        BindView<IAccuseButton>();
        BindView<ICloseDecisionButton>();
        BindView<IWrongDecisionText>();
        BindView<IShopSaleView>();
        BindView<IParticleContainerView>();
        BindView<IParticleParentView>();
        BindView<IGameProgressBarView>();
        BindView<IRiddleFeedbackAnimationView>();
        BindView<IAvailableHintView>();
        BindView<IAccuseNotesView>();
        BindView<IExitGameButton>();
        BindView<IPlaySoundOnEnableView>();
        BindView<IDisableOnPlatformView>();
        BindView<ISafeAreaView>();
        // The rating dialogue is spread over four interfaces, for feedback, like, shop and
        // container, and each needs its own line.
        BindView<IRateAppFeedbackView>();
        BindView<IRateAppLikeView>();
        BindView<IRateAppShopView>();
        BindView<IRateAppContainerView>();
        BindView<IFeedbackButton>();
        BindView<IDailyRewardPopupView>();
        BindView<IDailyRewardPopupCloseButton>();
        BindView<IHintLightView>();
        BindView<IFacebookShareButton>();
        BindView<IOpenNewLocationPopup>();
        BindView<IClueAnimationCenterView>();
        BindView<IIncomingCallButton>();
        BindView<IIncomingCallPopup>();
        BindView<IOfferView>();
        BindView<IScreenEffectViewContainer>();
        BindView<IPopupView>();
        BindView<IOpenPopupButton>();
        BindView<ILastOpenedScreenView>();
        BindView<IContinueGameButton>();
        BindView<IOpenMenuButton>();
        BindView<IRiddleMainMenuButtonView>();
        BindView<IReactionPoliceView>();
        BindView<IMotivesView>();
        BindView<IMainMenuAspectView>();
        BindView<IAccuseSuspectView>();
        BindView<ICustomOfferView>();
        BindView<IHintPopupView>();
        BindView<IPrivacyPolicyPopup>();
        // The last binding of the four layers that MainInstaller installs.
        BindView<ISaveFailureNoticeView>();
    }
}
