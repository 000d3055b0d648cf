using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Locations;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Screens;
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
