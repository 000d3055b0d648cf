using Pellix.Localization.Interfaces;
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Services.Resources;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Platform.Ui;
using Vorlen.Platform.Ui.Layouts;
using Vorlen.Presenter.Common;
using Vorlen.Presenter.Interfaces.Localization;
using Vorlen.Presenter.Interfaces.Reactions;

namespace Vorlen.Presenter.Reactions;

/// <summary>
/// Follows the opened reaction: shows its custom tree and its text, plays its sound, and lets the
/// player dismiss it by letting go of the pointer anywhere (or with Escape). A reaction with both parts loses its
/// text on the first release and closes on the second. The release that opened a reaction never
/// closes it: watching starts with the first frame after the scene has taken that input in. An
/// open text is written again in the new language when the player changes it.
/// </summary>
public sealed class ReactionViewPresenter : IReactionViewPresenter, IDisposable
{
    public const string CustomPrefabPathFormat = "Prefabs/Reactions/{0}";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly IReadOnlyList<IReactionView> _reactionViews;
    private readonly IReadOnlyList<ICustomReactionView> _customViews;
    private readonly IReadOnlyList<IReactionPoliceView> _policeViews;
    private readonly IResourceLoadService _resourceLoadService;
    private readonly ILocalizationManager _localizationManager;
    private readonly ILocalizationPresenter _localizationPresenter;
    private readonly ISoundPresenter _soundPresenter;
    private readonly Scene _scene;

    private bool _watching;
    private long _watchAfterSceneFrame;
    private string? _shownTextKey;

    public ReactionViewPresenter(
        IOpenedReactionContainer openedReactionContainer,
        IShowReactionSystem showReactionSystem,
        IReadOnlyList<IReactionView> reactionViews,
        IReadOnlyList<ICustomReactionView> customViews,
        IReadOnlyList<IReactionPoliceView> policeViews,
        IResourceLoadService resourceLoadService,
        ILocalizationManager localizationManager,
        ILocalizationPresenter localizationPresenter,
        ISoundPresenter soundPresenter,
        IFrameLoop frameLoop,
        Scene scene)
    {
        _showReactionSystem = showReactionSystem;
        _reactionViews = reactionViews;
        _customViews = customViews;
        _policeViews = policeViews;
        _resourceLoadService = resourceLoadService;
        _localizationManager = localizationManager;
        _localizationPresenter = localizationPresenter;
        _soundPresenter = soundPresenter;
        _scene = scene;

        foreach (var view in reactionViews)
            view.SetOnClose(() => _showReactionSystem.Close(true));
        frameLoop.OnFrame(_ => WatchRelease()).AddTo(_subscriptions);
        scene.AddKeyHandler(new EscapeDismisses(this)).AddTo(_subscriptions);
        openedReactionContainer.OpenedReaction.Subscribe(OnReaction).AddTo(_subscriptions);
        localizationPresenter.FollowLanguage(RewriteText).AddTo(_subscriptions);
    }

    public int PendingCount { get; private set; }

    private void OnReaction(IReactionEntity? reaction)
    {
        if (reaction == null)
        {
            HideText();
            HideCustom();
            _watching = false;
            PendingCount = 0;
            return;
        }

        // A reaction replacing another takes the stage alone: what the old one still had to be
        // dismissed is gone with it, or a release would only hide the new text and leave an
        // invisible reaction open.
        PendingCount = 0;

        if (reaction.UseCustomPrefab)
        {
            PendingCount++;
            ShowCustom(reaction);
        }
        else
        {
            HideCustom();
        }

        if (!string.IsNullOrEmpty(reaction.TextKey))
        {
            PendingCount++;
            ShowText(reaction);
        }
        else
        {
            HideText();
        }

        if (reaction.SoundOnOpen != SoundType.None)
            _soundPresenter.Play(reaction.SoundOnOpen);

        _watching = true;
        _watchAfterSceneFrame = _scene.FrameCount;
    }

    private void ShowCustom(IReactionEntity reaction)
    {
        var layout = _resourceLoadService.Load<LayoutDocument>(string.Format(CustomPrefabPathFormat, reaction.CustomPrefab));
        foreach (var view in _customViews)
        {
            var copy = view.Spawn(layout);
            view.SetActive(true);
            // Localizes the copy's texts and gives the whole copy the current language's font.
            _localizationPresenter.PresentTree(copy);
        }
    }

    private void ShowText(IReactionEntity reaction)
    {
        _shownTextKey = reaction.TextKey!;
        var text = _localizationManager.Get(_shownTextKey);
        foreach (var view in _reactionViews)
        {
            view.SetText(text);
            view.SetActive(true);
        }

        foreach (var police in _policeViews)
            police.SetActive(police.Type == reaction.Police);
    }

    private void RewriteText()
    {
        if (_shownTextKey == null)
            return;
        var text = _localizationManager.Get(_shownTextKey);
        foreach (var view in _reactionViews)
            view.SetText(text);
    }

    private void HideText()
    {
        _shownTextKey = null;
        foreach (var view in _reactionViews)
        {
            view.SetText("");
            view.SetActive(false);
        }
    }

    private void HideCustom()
    {
        foreach (var view in _customViews)
            view.SetActive(false);
    }

    private void WatchRelease()
    {
        // Input reaches the scene before its update; a release seen before the scene has been
        // updated once since the reaction opened is the one that opened it.
        if (!_watching || _scene.FrameCount <= _watchAfterSceneFrame || !_scene.Pointer.ReleasedThisFrame)
            return;
        Dismiss();
    }

    /// <summary>What a release does to the open reaction: the text goes first, then the reaction closes.</summary>
    private bool Dismiss()
    {
        if (!_watching || _showReactionSystem.IsStoped)
            return false;
        PendingCount = Math.Max(0, PendingCount - 1);
        if (PendingCount == 0)
            _showReactionSystem.Close(false);
        else
            HideText();
        return true;
    }

    /// <summary>On the desktop Escape does to an open reaction what a release does, before the riddle or the menu beneath hears it.</summary>
    private sealed class EscapeDismisses(ReactionViewPresenter presenter) : IKeyDownHandler
    {
        public int KeyPriority => EscapeOrder.Reaction;

        public bool OnKeyDown(UiKey key) => key == UiKey.Escape && presenter.IsOnScreen() && presenter.Dismiss();
    }

    // A reaction of the play screen is not in front of the player while another menu is shown.
    private bool IsOnScreen() =>
        _reactionViews.Concat<object>(_customViews).OfType<Component>().Any(view => view.IsActiveAndEnabled);

    public void Dispose() => _subscriptions.Dispose();
}
