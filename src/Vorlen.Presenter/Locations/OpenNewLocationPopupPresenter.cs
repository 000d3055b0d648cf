using System.Reactive.Disposables;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Locations;

namespace Vorlen.Presenter.Locations;

/// <summary>
/// Tells the player of a newly opened location one frame after it opened, once no reaction text is
/// open. The first location, open from the start, is never announced.
/// </summary>
public sealed class OpenNewLocationPopupPresenter : IDisposable
{
    public const string IgnoredLocation = "Office";

    private readonly CompositeDisposable _subscriptions = new();
    private readonly IReadOnlyList<IOpenNewLocationPopup> _popups;
    private readonly IOpenedReactionContainer _openedReactionContainer;
    private readonly IFrameLoop _frameLoop;
    private IDisposable? _waitForReaction;
    private bool _due;

    public OpenNewLocationPopupPresenter(
        IReadOnlyList<IOpenNewLocationPopup> popups,
        IOpenLocationStream openLocationStream,
        IOpenedReactionContainer openedReactionContainer,
        IFrameLoop frameLoop)
    {
        _popups = popups;
        _openedReactionContainer = openedReactionContainer;
        _frameLoop = frameLoop;
        openLocationStream.Stream.Subscribe(location => frameLoop.NextFrame(() => OnLocationOpened(location))).AddTo(_subscriptions);
    }

    private void OnLocationOpened(string location)
    {
        // a frame's wait may end after the game has let go of this presenter
        if (_subscriptions.IsDisposed)
            return;
        if (location == IgnoredLocation || _due)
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
        foreach (var popup in _popups)
            popup.Show();
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _waitForReaction?.Dispose();
        _waitForReaction = null;
    }
}
