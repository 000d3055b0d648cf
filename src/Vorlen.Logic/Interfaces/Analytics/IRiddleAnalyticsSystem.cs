using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Analytics;

public interface IRiddleAnalyticsSystem
{
    /// <summary>"Riddle.Open" for the first riddle the player ever opens; "LastOpenedRiddle" on every opening.</summary>
    void OpenRiddle(IRiddleEntity riddle);

    void CompleteRiddle(IRiddleEntity riddle);
}
