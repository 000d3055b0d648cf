using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Riddles;

/// <summary>The one way a riddle becomes completed.</summary>
public interface ICompleteRiddleSystem
{
    /// <summary>
    /// A riddle completed before is left alone. Otherwise: right-answer feedback, the record, the
    /// completed-riddle stream (rewards), analytics, the move to its screen, the sound and a save.
    /// </summary>
    void Complete(IRiddleEntity riddle);
}
