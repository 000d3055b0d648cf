/*
 * Turns key presses into calls on the password system, which holds the entry, and copies that
 * entry to the first display found in the layout. Presenting sizes and empties the entry, wires
 * the keys and sets the markers. Number keys under auto-check and enter keys both end in Enter,
 * which submits a long enough entry and then reads the completed state back from the riddle
 * service. Key listeners live in LayoutSubscriptions, so they end with the presentation.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Systems.Riddles.Keypad;
using Vorlen.Platform.Ui;
using Vorlen.Presenter.Interfaces.Riddles;

namespace Vorlen.Presenter.Riddles.Keypad;

/// <summary>
/// The electronic keypads: number, clear and enter keys, a display, and the completed-state
/// markers. The entry is as long as the riddle's password; a keypad with an auto-check marker
/// judges it after every key, the others on enter.
/// </summary>
public sealed class ElecPasswordPresenter : CustomRiddlePresenterBase
{
    private readonly IElecPasswordSystem _elecPasswordSystem;
    private readonly IPasswordButtonsPresenter _passwordButtonsPresenter;
    private readonly ICompletedRiddleService _riddleService;
    private readonly IRiddleFeedbackAnimationPresenter _feedbackAnimationPresenter;

    private IRiddleEntity? _currentRiddleEntity;
    private Node? _currentRiddleObject;
    private IElecPasswordResultView? _currentResultView;
    private bool _autoCheckPassword;

    public ElecPasswordPresenter(
        IElecPasswordSystem elecPasswordSystem,
        IPasswordButtonsPresenter passwordButtonsPresenter,
        ICompletedRiddleService riddleService,
        IRiddleFeedbackAnimationPresenter feedbackAnimationPresenter)
    {
        _feedbackAnimationPresenter = feedbackAnimationPresenter;
        _elecPasswordSystem = elecPasswordSystem;
        _passwordButtonsPresenter = passwordButtonsPresenter;
        _riddleService = riddleService;
    }

    protected override void OnPresent(IRiddleEntity riddle, Node layout)
    {
        _currentRiddleEntity = riddle;
        _currentRiddleObject = layout;
        // The system outlives a single presentation, so the limit and the entry are set anew
        // before any key can be pressed.
        _elecPasswordSystem.SetMaxPasswordLength(PasswordLength(riddle));
        _elecPasswordSystem.Clear();
        _currentResultView = FindAll<IElecPasswordResultView>(layout).FirstOrDefault();

        foreach (var key in FindAll<IClearPasswordButton>(layout))
            key.Button.OnClick.Listen(() =>
            {
                _passwordButtonsPresenter.Click();
                _elecPasswordSystem.Clear();
                UpdateDisplay();
            }).AddTo(LayoutSubscriptions);

        foreach (var key in FindAll<IPasswordButton>(layout))
        {
            // Read once here: a press enters the value the key had when the layout was presented.
            var value = key.Value;
            key.Button.OnClick.Listen(() =>
            {
                _passwordButtonsPresenter.Click();
                _elecPasswordSystem.PressNumber(value);
                UpdateDisplay();
                // Read at press time, so it sees the flag although OnPresent sets it after wiring
                // the keys.
                if (_autoCheckPassword)
                    Enter();
            }).AddTo(LayoutSubscriptions);
        }

        foreach (var key in FindAll<IPasswordEnterButton>(layout))
            key.Button.OnClick.Listen(() =>
            {
                _passwordButtonsPresenter.Click();
                Enter();
            }).AddTo(LayoutSubscriptions);

        _autoCheckPassword = FindAll<IAutoCheckPasswordView>(layout).Count > 0;
        ShowCompletedState(_riddleService.IsCompleted(riddle));
    }

    protected override void OnDispose()
    {
        _currentResultView = null;
        _currentRiddleEntity = null;
        _currentRiddleObject = null;
    }

    private void Enter()
    {
        if (_currentRiddleEntity == null)
            return;
        // Kept in a local because completing can close the riddle, and OnDispose then nulls the
        // field while this method is still running.
        var riddle = _currentRiddleEntity;
        // With a four-character password, three characters are too few: auto-check waits for more,
        // while an enter key clears them and plays the wrong answer. A null or empty password
        // gives length 0, so even an empty entry is submitted.
        if (_elecPasswordSystem.CurrentPassword.Length >= PasswordLength(riddle))
        {
            _elecPasswordSystem.TryComplete(riddle, true);
            UpdateDisplay();
            ShowCompletedState(_riddleService.IsCompleted(riddle));
        }
        else if (!_autoCheckPassword)
        {
            _elecPasswordSystem.Clear();
            UpdateDisplay();
            _feedbackAnimationPresenter.SetAnswer(false);
        }
    }

    private void ShowCompletedState(bool completed)
    {
        // a completion may close the layout: there is nothing left to mark then
        if (_currentRiddleObject == null || _currentRiddleObject.IsDestroyed)
            return;
        // Unsolved shows the markers whose flag is false and hides the others; solved does the
        // reverse.
        foreach (var marker in FindAll<ICompletedRiddleView>(_currentRiddleObject))
            marker.SetActive(marker.IsCompleted == completed);
    }

    /// <summary>
    /// Does nothing when the layout has no display or the presentation has already ended.
    /// </summary>
    private void UpdateDisplay() => _currentResultView?.SetText(_elecPasswordSystem.CurrentPassword);

    private static int PasswordLength(IRiddleEntity riddle) => (riddle.Password ?? "").Length;
}
