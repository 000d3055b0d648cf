using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Providers.Riddles;

/// <summary>The answer the code-entry riddles compare against.</summary>
public interface IRightPasswordRiddleProvider
{
    /// <summary>The riddle's password; "Unknown" when it has none.</summary>
    string GetRightPassword(IRiddleEntity riddle);
}
