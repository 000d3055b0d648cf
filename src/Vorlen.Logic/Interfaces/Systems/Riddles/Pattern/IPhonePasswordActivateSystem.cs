using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Riddles.Pattern;

/// <summary>The code of a pattern lock: the numbers of the dots reached in one stroke, in order.</summary>
public interface IPhonePasswordActivateSystem
{
    /// <summary>The code drawn so far in this stroke.</summary>
    string InputCode { get; }

    /// <summary>Remembers the riddle the strokes are judged for.</summary>
    void Init(IRiddleEntity riddle);

    /// <summary>Appends the dot's number in decimal.</summary>
    void Activate(int number);

    void Clear();

    /// <summary>Completes the remembered riddle when the code equals its right password exactly.</summary>
    void Finish();
}
