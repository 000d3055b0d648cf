using Vorlen.Data.Interfaces.Models;

namespace Vorlen.Logic.Interfaces.Services.Screens;

/// <summary>Which alternative picture of a screen applies now, and the state id that names it.</summary>
public interface IScreenAdditionalStateService
{
    /// <summary>
    /// The one alternative state whose clue conditions hold, or none. Two or more holding at once is
    /// a content error and raises.
    /// </summary>
    IScreenAdditionalState? GetState(IScreenEntity? screenEntity);

    /// <summary>The screen's id, or its id + "_" + the state's path while a state applies.</summary>
    string GetStateId(IScreenEntity screenEntity);

    /// <summary>The screen shows the end picture of the story and the player has not watched it yet.</summary>
    bool IsFinishGameState(IScreenEntity screenEntity);
}
