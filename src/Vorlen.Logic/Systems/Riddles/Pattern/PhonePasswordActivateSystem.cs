/*
 * Collects pattern strokes into one string and completes the current riddle when that string
 * equals the right password. Init names the riddle, Activate appends and Finish compares. The two
 * are kept independently: Init does not empty the entry, and Clear does not forget the riddle.
 */
using System.Globalization;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Providers.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles.Pattern;

namespace Vorlen.Logic.Systems.Riddles.Pattern;

/// <summary>One pattern code for the whole game: the phone locks share it, one stroke at a time.</summary>
public sealed class PhonePasswordActivateSystem : IPhonePasswordActivateSystem
{
    private readonly IRightPasswordRiddleProvider _rightPasswordProvider;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private string _inputCode = "";
    private IRiddleEntity? _currentRiddleEntity;

    public PhonePasswordActivateSystem(IRightPasswordRiddleProvider rightPasswordProvider, ICompleteRiddleSystem completeRiddleSystem)
    {
        _rightPasswordProvider = rightPasswordProvider;
        _completeRiddleSystem = completeRiddleSystem;
    }

    public string InputCode => _inputCode;

    public void Init(IRiddleEntity riddle) => _currentRiddleEntity = riddle;

    /// <summary>
    /// Strokes 1, 4, 7 give "147".
    /// </summary>
    public void Activate(int number) => _inputCode += number.ToString(CultureInfo.InvariantCulture);

    public void Clear() => _inputCode = "";

    public void Finish()
    {
        // Before any Init this does nothing. A null right password cannot match, because the entry
        // is never null. A mismatch keeps the entry until Clear.
        if (_currentRiddleEntity != null
            && string.Equals(_rightPasswordProvider.GetRightPassword(_currentRiddleEntity), _inputCode, StringComparison.Ordinal))
            _completeRiddleSystem.Complete(_currentRiddleEntity);
    }
}
