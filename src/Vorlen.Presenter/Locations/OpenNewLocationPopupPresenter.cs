using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Vorlen.Logic.Interfaces.Systems.Screens;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Locations;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Locations;

/// <summary>
/// Tells the player of a newly opened location one frame after it opened, once no reaction text is
/// open. The first location, open from the start, is never announced. The popup names every place
/// opened while it was due or up (several can open on one find), in the order they opened, and
/// offers to go to the first of them that has a screen to begin on (a place whose pictures are
/// still to come can only wait). The names follow a language change while the popup is up.
/// </summary>
public sealed class OpenNewLocationPopupPresenter : IDisposable
{
    public const string IgnoredLocation = "Office";
    public const string NameKeySuffix = ".name";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IOpenNewLocationPopup> _popups;
    private readonly IOpenedReactionContainer _openedReactionContainer;
    private readonly IFrameLoop _frameLoop;
    private readonly ILocalizationManager _localizationManager;
    private readonly IStartGameSystem _startGameSystem;
    private readonly ILocationsRepository _locationsRepository;
    private readonly List<string> _opened = [];
    private IDisposable? _waitForReaction;
    private string? _goTo;
    private bool _due;

    public OpenNewLocationPopupPresenter(
        IReadOnlyList<IOpenNewLocationPopup> popups,
        IOpenLocationStream openLocationStream,
        IOpenedReactionContainer openedReactionContainer,
        IFrameLoop frameLoop,
        ILocalizationManager localizationManager,
        IStartGameSystem startGameSystem,
        ILocationsRepository locationsRepository,
        ILocalizationPresenter localizationPresenter)
    {
        _popups = popups;
        _openedReactionContainer = openedReactionContainer;
        _frameLoop = frameLoop;
        _localizationManager = localizationManager;
        _startGameSystem = startGameSystem;
        _locationsRepository = locationsRepository;
        foreach (var popup in popups)
            popup.SetGoAction(Go);
        openLocationStream.Stream.Subscribe(location => frameLoop.NextFrame(() => OnLocationOpened(location))).AddTo(_subscriptions);
        localizationPresenter.FollowLanguage(() =>
        {
            if (_popups.Any(p => p.IsShown))
                Show();
        }).AddTo(_subscriptions);
    }

    /// <summary>The place "Go there" leads to while the popup is up (none when it is hidden or cannot go).</summary>
    public string? GoTo => _goTo;

    private void OnLocationOpened(string location)
    {
        // a frame's wait may end after the game has let go of this presenter
        if (_subscriptions.IsDisposed)
            return;
        if (location == IgnoredLocation)
            return;
        if (!_due && !_popups.Any(p => p.IsShown))
            _opened.Clear(); // the places of a popup already read are old news
        if (!_opened.Contains(location))
            _opened.Add(location);
        if (_due)
            return; // one popup covers every location opened meanwhile
        if (_openedReactionContainer.OpenedReaction.Value == null)
        {
            Show();
            return;
        }

        _due = true;
        WaitForNoReaction();
    }

    /// <summary>
    /// Waits for the open reaction to close. A chained reaction closes one text and opens the next
    /// inside the same call, so the moment with none open is checked again a frame later, and the
    /// popup waits on while the next text of the chain is showing.
    /// </summary>
    private void WaitForNoReaction()
    {
        _waitForReaction = _openedReactionContainer.OpenedReaction.Subscribe(reaction =>
        {
            if (reaction != null || _waitForReaction == null)
                return;
            _waitForReaction.Dispose();
            _waitForReaction = null;
            _frameLoop.NextFrame(() =>
            {
                if (_subscriptions.IsDisposed)
                    return;
                if (_openedReactionContainer.OpenedReaction.Value != null)
                {
                    WaitForNoReaction();
                    return;
                }

                _due = false;
                Show();
            });
        });
    }

    private void Show()
    {
        var names = string.Join("\n", _opened.Select(location => _localizationManager.Get(location + NameKeySuffix)));
        _goTo = _opened.FirstOrDefault(_locationsRepository.HasScreens);
        foreach (var popup in _popups)
            popup.Show(names, _goTo != null);
    }

    private void Go()
    {
        var location = _goTo;
        _goTo = null;
        if (location != null)
            _startGameSystem.StartGame(location, null);
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _waitForReaction?.Dispose();
        _waitForReaction = null;
    }
}
