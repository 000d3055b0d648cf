/*
 * Shows the right or wrong answer card and controls when it may be closed. Both kinds of card go
 * through StartDelay, which locks the close buttons and unlocks them after CloseDelaySeconds.
 * Close then hides both sets of views, resets the state for the next accusation and, after a right
 * answer, schedules the stored action for the next frame. PresentWrong with a suspect fills in
 * text and portrait first and then relies on the plain overload to show the card.
 */
using Pellix.Localization.Interfaces;
using Vorlen.Logic.Interfaces.Systems.Suspects;
using Vorlen.Platform.Services;
using Vorlen.Presenter.Interfaces.Suspects;
using Vorlen.Presenter.Interfaces.Localization;

namespace Vorlen.Presenter.Suspects;

/// <summary>
/// The cards that answer an accusation. A card cannot be closed for its first two seconds (its
/// close buttons wake when it may); closing the right one ends the case a frame later. A wrong
/// card's answer follows a language change while it is up.
/// </summary>
public sealed class MurdererDecisionPresenter : IMurdererDecisionPresenter, IDisposable
{
    public const double CloseDelaySeconds = 2;
    public const string AccuseSuffix = ".accuse";

    private readonly IReadOnlyList<IRightMurdererDecisionView> _rightViews;
    private readonly IReadOnlyList<IWrongMurdererDecisionView> _wrongViews;
    private readonly IReadOnlyList<ICloseDecisionButton> _closeButtons;
    private readonly ILocalizationManager _localizationManager;
    private readonly ISuspectAvatarPresenter _avatarPresenter;
    private readonly IFrameLoop _frameLoop;
    private Action? _onCloseRight;
    private IDisposable? _delay;
    /// <summary>
    /// Set by PresentRight and cleared by a Close that gets past the lock; it decides whether
    /// closing runs the stored action.
    /// </summary>
    private bool _isRight;
    private bool _canClose;
    private bool _disposed;
    /// <summary>
    /// The suspect named on the wrong card, null when there is none. The language callback rewrites
    /// the text from it, so Close must clear it.
    /// </summary>
    private string? _wrongSuspect;
    private readonly IDisposable _language;

    public MurdererDecisionPresenter(
        IReadOnlyList<IRightMurdererDecisionView> rightViews,
        IReadOnlyList<IWrongMurdererDecisionView> wrongViews,
        IReadOnlyList<ICloseDecisionButton> closeButtons,
        ILocalizationManager localizationManager,
        ISuspectAvatarPresenter avatarPresenter,
        IFrameLoop frameLoop,
        ILocalizationPresenter localizationPresenter)
    {
        _rightViews = rightViews;
        _wrongViews = wrongViews;
        _closeButtons = closeButtons;
        _localizationManager = localizationManager;
        _avatarPresenter = avatarPresenter;
        _frameLoop = frameLoop;
        // No card is up yet, so the buttons start locked, matching _canClose.
        foreach (var button in closeButtons)
        {
            button.SetOnClickAction(Close);
            button.SetInteractable(false);
        }

        _language = localizationPresenter.FollowLanguage(() =>
        {
            if (_wrongSuspect != null)
                WriteWrong(_wrongSuspect);
        });
    }

    public void PresentRight()
    {
        _isRight = true;
        foreach (var view in _rightViews)
            view.SetActive(true);
        StartDelay();
    }

    public void PresentWrong()
    {
        foreach (var view in _wrongViews)
            view.SetActive(true);
        StartDelay();
    }

    public void PresentWrong(string suspectId)
    {
        _wrongSuspect = suspectId;
        WriteWrong(suspectId);
        foreach (var view in _wrongViews)
        {
            // Portraits are optional: a wrong view gets one when it also implements
            // ISuspectAvatarView.
            if (view is ISuspectAvatarView avatar)
            {
                _avatarPresenter.Present(suspectId, avatar);
                _avatarPresenter.UpdateActiveStatus(suspectId, avatar);
            }
        }

        PresentWrong();
    }

    private void WriteWrong(string suspectId)
    {
        var text = _localizationManager.Get(suspectId + AccuseSuffix);
        foreach (var view in _wrongViews)
            view.SetText(text);
    }

    public void SetOnCloseRightDecisionAction(Action action) => _onCloseRight = action;

    private void StartDelay()
    {
        // A new card restarts the wait. If cards come at 0 s and 1.5 s, the first timer would
        // unlock the second card after only 0.5 s; disposing it moves the unlock to 3.5 s.
        _canClose = false;
        SetButtons(false);
        _delay?.Dispose();
        _delay = _frameLoop.After(CloseDelaySeconds, () =>
        {
            if (_disposed)
                return;
            _canClose = true;
            SetButtons(true);
        });
    }

    private void Close()
    {
        // Ignores clicks during the delay and, since _canClose is reset below, repeated clicks
        // after a close.
        if (!_canClose)
            return;
        foreach (var view in _rightViews)
            view.SetActive(false);
        foreach (var view in _wrongViews)
            view.SetActive(false);
        if (_isRight && _onCloseRight != null)
        {
            // The local copy keeps the action that was set at the moment of closing, even if
            // another is stored before the next frame.
            var action = _onCloseRight;
            _frameLoop.NextFrame(() =>
            {
                if (!_disposed)
                    action();
            });
        }

        _isRight = false;
        _canClose = false;
        _wrongSuspect = null;
        SetButtons(false);
    }

    private void SetButtons(bool interactable)
    {
        foreach (var button in _closeButtons)
            button.SetInteractable(interactable);
    }

    public void Dispose()
    {
        _disposed = true;
        _delay?.Dispose();
        _language.Dispose();
    }
}
