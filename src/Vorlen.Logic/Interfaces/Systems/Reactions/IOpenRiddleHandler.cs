using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Systems.Reactions;

/// <summary>Told of each riddle opening.</summary>
public interface IOpenRiddleHandler
{
    void HandleOpenRiddle(IRiddleEntity riddle);
}
