using System.Numerics;
using System.Reactive.Disposables;
using Vorlen.Data.Interfaces.Models;
using Vorlen.Data.Interfaces.Player;
using Vorlen.Data.Models;
using Vorlen.Logic.Common;
using Vorlen.Logic.Interfaces.Analytics;
using Vorlen.Logic.Interfaces.GameStreams;
using Vorlen.Logic.Interfaces.ReactivePropertyContainers;
using Vorlen.Logic.Interfaces.Repositories.Clues;
using Vorlen.Logic.Interfaces.Repositories.Screens;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Clues;
using Vorlen.Logic.Interfaces.Systems.Reactions;
using Vorlen.Logic.Interfaces.Systems.Riddles;
using Vorlen.Logic.Interfaces.Systems.Screens;

namespace Vorlen.Logic.Systems.Riddles;

/// <summary>The first link of the tap chain: a tap on an openable riddle opens it.</summary>
public sealed class RiddleScreenClickHandleSystem : IRiddleScreenClickHandleSystem
{
    public const int HandlerPriority = 0;

    private readonly IClickRiddleService _clickRiddleService;
    private readonly IOpenRiddleSystem _openRiddleSystem;

    public RiddleScreenClickHandleSystem(IClickRiddleService clickRiddleService, IOpenRiddleSystem openRiddleSystem)
    {
        _clickRiddleService = clickRiddleService;
        _openRiddleSystem = openRiddleSystem;
    }

    public int Priority => HandlerPriority;

    public bool HandleClick(Vector2 uv)
    {
        var riddle = _clickRiddleService.GetRiddle(uv.X, uv.Y);
        if (riddle == null)
            return false;
        _openRiddleSystem.Open(riddle);
        return true;
    }
}
