using Vorlen.Data.Interfaces.Models;
using Vorlen.Logic.Interfaces.Providers.Riddles;

namespace Vorlen.Logic.Providers.Riddles;

/// <summary>
/// A riddle without a password still has an answer, "Unknown", which no keypad can type, so such a
/// riddle never opens by a code.
/// </summary>
public sealed class RightPasswordRiddleProvider : IRightPasswordRiddleProvider
{
    public const string UnknownPassword = "Unknown";

    public string GetRightPassword(IRiddleEntity riddle) =>
        string.IsNullOrEmpty(riddle.Password) ? UnknownPassword : riddle.Password;
}
