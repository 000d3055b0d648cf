using Vorlen.Logic.Common;

namespace Vorlen.Logic.Interfaces.Systems.Save;

/// <summary>Loads the player record at start and writes it on every save request.</summary>
public interface ISaveSystem
{
    /// <summary>
    /// Why the last write of the record failed, or none once a write succeeds: the dictionary key of
    /// a short reason a player can read (one of <c>SaveFailureReasons</c>). While it holds a reason
    /// the record is kept in memory and goes to the store with the next save that works.
    /// </summary>
    IReadOnlyReactiveProperty<string?> WriteFailure { get; }
}
