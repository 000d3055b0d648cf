using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Systems.Riddles.Keypad;

/// <summary>The entry of the electronic keypads: the values of the number keys pressed since the last clear.</summary>
public interface IElecPasswordSystem
{
    /// <summary>Every entered value in decimal, joined with no separator (1, 0, 12 read "1012").</summary>
    string CurrentPassword { get; }

    void SetMaxPasswordLength(int maxLength);

    void Clear();

    /// <summary>Appends the value while fewer than the most allowed presses were made; later presses are ignored.</summary>
    void PressNumber(int number);

    /// <summary>
    /// The right entry completes the riddle and stays; a wrong one is emptied when asked to and
    /// plays the wrong-answer feedback.
    /// </summary>
    void TryComplete(IRiddleEntity riddle, bool clearCurrentPassword);
}
