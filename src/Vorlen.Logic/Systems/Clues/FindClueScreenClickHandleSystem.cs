/*
 * Passes the clues under a tap to the find system as one batch, which is what keeps it to one save
 * request; the find conditions are checked there, not here.
 */
using System.Numerics;
using Vorlen.Logic.Interfaces.Services.Clues;
using Vorlen.Logic.Interfaces.Systems.Clues;

namespace Vorlen.Logic.Systems.Clues;

/// <summary>A tap on clue holders finds every findable clue under it, with one save.</summary>
public sealed class FindClueScreenClickHandleSystem : IFindClueScreenClickHandleSystem
{
    public const int HandlerPriority = 20;

    private readonly IClickClueService _clickClueService;
    private readonly IFindClueSystem _findClueSystem;

    public FindClueScreenClickHandleSystem(IClickClueService clickClueService, IFindClueSystem findClueSystem)
    {
        _clickClueService = clickClueService;
        _findClueSystem = findClueSystem;
    }

    public int Priority => HandlerPriority;

    public bool HandleClick(Vector2 uv)
    {
        var clues = _clickClueService.GetClues(uv.X, uv.Y);
        // Null and an empty result both mean nothing was hit, so the tap is left unhandled.
        if (clues == null || clues.Count == 0)
            return false;
        _findClueSystem.InitFindClues(clues);
        // InitFindClues reports nothing back, so the tap counts as handled even when none of the
        // clues could be found.
        return true;
    }
}
