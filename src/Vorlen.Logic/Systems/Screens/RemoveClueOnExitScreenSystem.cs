using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Screens;

/// <summary>Takes one unit of each clue the left screen lists in <c>RemoveOnExit</c>, in order.</summary>
public sealed class RemoveClueOnExitScreenSystem : IRemoveClueOnExitScreenSystem
{
    private readonly IClueDataManager _clueDataManager;

    public RemoveClueOnExitScreenSystem(IClueDataManager clueDataManager)
    {
        _clueDataManager = clueDataManager;
    }

    public void HandleExitScreen(IScreenEntity screen)
    {
        foreach (var clueId in screen.RemoveOnExit)
            _clueDataManager.Remove(clueId);
    }
}
