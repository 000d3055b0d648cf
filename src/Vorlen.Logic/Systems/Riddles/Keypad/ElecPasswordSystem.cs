/*
 * Collects pressed keypad numbers in one list and compares them, joined as text, with the riddle's
 * right password. The caller sets the length limit and clears the entry before a riddle, as
 * nothing here does so by itself; PressNumber then fills the list, and TryComplete either
 * completes the riddle or signals a wrong answer.
 */
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Providers.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;

namespace Vorlen.Logic.Systems.Riddles.Keypad;

/// <summary>One keypad entry for the whole game; every keypad riddle starts it afresh.</summary>
public sealed class ElecPasswordSystem : IElecPasswordSystem
{
    private readonly IRightPasswordRiddleProvider _rightPasswordProvider;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IRiddleFeedbackAnimationPresenter _feedbackAnimationPresenter;
    private readonly List<int> _password = [];
    /// <summary>
    /// Starts at 0, so presses are ignored until SetMaxPasswordLength is called.
    /// </summary>
    private int _maxLength;

    public ElecPasswordSystem(
        IRightPasswordRiddleProvider rightPasswordProvider,
        ICompleteRiddleSystem completeRiddleSystem,
        IRiddleFeedbackAnimationPresenter feedbackAnimationPresenter)
    {
        _rightPasswordProvider = rightPasswordProvider;
        _completeRiddleSystem = completeRiddleSystem;
        _feedbackAnimationPresenter = feedbackAnimationPresenter;
    }

    /// <summary>
    /// Joined without separators: presses 1, 12 and 3 read as 1123.
    /// </summary>
    public string CurrentPassword => string.Concat(_password.Select(value => value.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void SetMaxPasswordLength(int maxLength) => _maxLength = maxLength;

    public void Clear() => _password.Clear();

    public void PressNumber(int number)
    {
        // the limit counts presses: a two-digit key still takes one place
        if (_password.Count < _maxLength)
            _password.Add(number);
    }

    public void TryComplete(IRiddleEntity riddle, bool clearCurrentPassword)
    {
        if (string.Equals(CurrentPassword, _rightPasswordProvider.GetRightPassword(riddle), StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
            return;
        }

        // Only a wrong answer can clear the entry, and only on request; a right one leaves it in
        // place.
        if (clearCurrentPassword)
            Clear();
        _feedbackAnimationPresenter.SetAnswer(false);
    }
}
