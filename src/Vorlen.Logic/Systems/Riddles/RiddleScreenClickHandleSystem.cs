/*
 * Turns a tap position into an opened riddle: the click service finds the riddle there, and the
 * open system does the rest.
 */
using System.Numerics;
using Vorlen.Logic.Interfaces.Services.Riddles;
using Vorlen.Logic.Interfaces.Systems.Riddles;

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

    /// <summary>
    /// True means a riddle was found under the tap, whatever Open then decides, since Open reports
    /// nothing back. False means nothing was opened.
    /// </summary>
    public bool HandleClick(Vector2 uv)
    {
        var riddle = _clickRiddleService.GetRiddle(uv.X, uv.Y);
        if (riddle == null)
            return false;
        _openRiddleSystem.Open(riddle);
        return true;
    }
}
